using System.Globalization;
using Game.Common.Translate;

namespace Game.Installers.StandIns;

/// <summary>
/// Stand-in until the translation table lands: the English texts of the play windows, the level-won
/// window and the no-move panel. A key it does not know shows as "@" and the key.
/// </summary>
public sealed class EnglishTexts : ITranslator
{
    private const int English = 10;

    private static readonly Dictionary<string, string> Texts = new(StringComparer.Ordinal)
    {
        ["Level #"] = "Level {0}",
        ["NoMoves"] = "No moves left",
        ["Booster.Restart"] = "Restart",
        ["Booster.Undo"] = "Undo",
        ["Booster.AddTube"] = "Add tube",
        ["Booster.Skip"] = "Skip",
        ["Game.Win.1"] = "Well done!",
        ["Game.Win.2"] = "Brilliant!",
        ["Game.Win.3"] = "Great job!",
        ["Game.Win.4"] = "Superb!",
        ["Game.Win.5"] = "All sorted!",
        ["Next"] = "Next",
        ["Again"] = "Again",
        ["TimeRecord"] = "New best time",
        ["NewTubeTitle"] = "A new tube!",
        ["Get"] = "Get",
        ["Apply"] = "Use it",
        ["NoThanks"] = "No, thanks",
    };

    public int Language => English;

    public string Get(string key) => Texts.TryGetValue(key, out var text) ? text : "@" + key;

    public string Get(string key, object[] args) =>
        Texts.TryGetValue(key, out var text) ? string.Format(CultureInfo.CurrentCulture, text, args) : "@" + key;

    public void SwitchLanguage(int language)
    {
    }
}
