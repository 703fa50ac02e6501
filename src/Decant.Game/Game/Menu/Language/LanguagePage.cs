using Game.Common.Translate;

namespace Game.Menu.Language;

/// <summary>
/// The languages the game offers, one checked: the current one. Its rows are made on the first opening; a
/// click checks that row alone and switches the game's language, which refills every open screen, this
/// page's title among them.
/// </summary>
public sealed class LanguagePage : MenuPage, ILanguageChangeListener
{
    // Far past the last row: the bottom line goes to the end of the list.
    private const int BottomLineIndex = 100;

    private readonly LanguagePageView _languageView;
    private readonly ILanguageItemFactory _languageItemFactory;
    private readonly ILanguageDatabase _languageDatabase;
    private readonly ITranslator _translator;
    private readonly ILanguageIconsDatabase _languageIconsDatabase;
    private readonly List<ILanguageItem> _items = new();
    private readonly Action<int> _onItemClick;
    private bool _buildItems;

    public LanguagePage(LanguagePageView view, ILanguageItemFactory languageItemFactory, ILanguageDatabase languageDatabase,
        ITranslator translator, ILanguageIconsDatabase languageIconsDatabase) : base(view)
    {
        _languageView = view;
        _languageItemFactory = languageItemFactory;
        _languageDatabase = languageDatabase;
        _translator = translator;
        _languageIconsDatabase = languageIconsDatabase;
        _onItemClick = OnItemClick;
    }

    public override EMenuPageType Type => EMenuPageType.Language;

    public IReadOnlyList<ILanguageItem> Items => _items;

    public void OnLanguageChange()
    {
        if (_menuListener != null) SetTitle();
    }

    protected override void OnOpen()
    {
        if (!_buildItems) BuildItems();
        SetTitle();
    }

    protected override void OnListen()
    {
        foreach (var item in _items) item.Listen(_onItemClick);
    }

    protected override void OnUnlisten()
    {
        foreach (var item in _items) item.Unlisten();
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
        _languageView.Arrange();
        _buildItems = true;
    }

    private void OnItemClick(int language)
    {
        foreach (var item in _items) item.SetState(item.Language == language);
        _translator.SwitchLanguage(language);
    }
}
