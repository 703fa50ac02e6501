using Game.Common.Translate;

namespace Game.Menu.Language;

/// <summary>
/// The languages the game offers, one checked: the current one. Its rows are made on the first opening and
/// shown a page at a time (the page of the current language first); a click checks that row alone and
/// switches the game's language, which refills every open screen, this page's title among them.
/// </summary>
public sealed class LanguagePage : MenuPage, ILanguageChangeListener
{
    // Far past the last row: the bottom line goes to the end of the list.
    private const int BottomLineIndex = 100;

    /// <summary>Rows on one page: eight rows of two, as many as the page showed before it had pages.</summary>
    public const int PerPage = 16;

    private readonly LanguagePageView _languageView;
    private readonly ILanguageItemFactory _languageItemFactory;
    private readonly ILanguageDatabase _languageDatabase;
    private readonly ITranslator _translator;
    private readonly ILanguageIconsDatabase _languageIconsDatabase;
    private readonly List<ILanguageItem> _items = new();
    private readonly Action<int> _onItemClick;
    private readonly Action _onPrevious;
    private readonly Action _onNext;
    private bool _buildItems;
    private int _page;

    public LanguagePage(LanguagePageView view, ILanguageItemFactory languageItemFactory, ILanguageDatabase languageDatabase,
        ITranslator translator, ILanguageIconsDatabase languageIconsDatabase) : base(view)
    {
        _languageView = view;
        _languageItemFactory = languageItemFactory;
        _languageDatabase = languageDatabase;
        _translator = translator;
        _languageIconsDatabase = languageIconsDatabase;
        _onItemClick = OnItemClick;
        _onPrevious = () => ShowPage(_page - 1);
        _onNext = () => ShowPage(_page + 1);
    }

    /// <summary>The page of rows shown, from 0.</summary>
    public int Page => _page;

    public int Pages => Math.Max(1, (_items.Count + PerPage - 1) / PerPage);

    public override EMenuPageType Type => EMenuPageType.Language;

    public IReadOnlyList<ILanguageItem> Items => _items;

    public void OnLanguageChange()
    {
        SetDirection();
        if (_menuListener != null) SetTitle();
    }

    protected override void OnOpen()
    {
        if (!_buildItems) BuildItems();
        SetDirection();
        SetTitle();
    }

    protected override void OnListen()
    {
        foreach (var item in _items) item.Listen(_onItemClick);
        _languageView.Previous.Clicked += _onPrevious;
        _languageView.Next.Clicked += _onNext;
    }

    protected override void OnUnlisten()
    {
        foreach (var item in _items) item.Unlisten();
        _languageView.Previous.Clicked -= _onPrevious;
        _languageView.Next.Clicked -= _onNext;
    }

    public void ShowPage(int page)
    {
        _page = Math.Clamp(page, 0, Pages - 1);
        for (var i = 0; i < _items.Count; i++) _items[i].SetShown(i / PerPage == _page);
        _languageView.SetPager(_page, Pages);
        _languageView.Arrange();
    }

    private void SetDirection()
    {
        foreach (var item in _items) item.SetRightToLeft(_translator.RightToLeft);
        if (_languageView.RightToLeft == _translator.RightToLeft) return;
        _languageView.RightToLeft = _translator.RightToLeft;
        _languageView.Arrange();
    }

    private void SetTitle() => _languageView.Title.Text = _translator.Get("Language");

    private void BuildItems()
    {
        foreach (var language in _languageDatabase.Available)
        {
            var item = _languageItemFactory.Create();
            item.Initialize(language, _languageIconsDatabase.Get(language), _languageDatabase.GetLanguageName(language),
                language == _translator.Language);
            item.Attach(_languageView.ItemsParent);
            _items.Add(item);
        }
        _languageView.TopLine.SetAsFirstSibling();
        _languageView.BottomLine.SiblingIndex = BottomLineIndex;
        _buildItems = true;
        var current = _items.FindIndex(i => i.Language == _translator.Language);
        ShowPage(Math.Max(0, current) / PerPage);
    }

    private void OnItemClick(int language)
    {
        foreach (var item in _items) item.SetState(item.Language == language);
        _translator.SwitchLanguage(language);
    }
}
