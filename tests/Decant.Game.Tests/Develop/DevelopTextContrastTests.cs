using Develop.Cheats;
using Develop.Console;
using Platform.Nodes;
using Platform.Rendering;
using Platform.Ui;

namespace Decant.Game.Tests.Develop;

/// <summary>
/// The cheat list and the console's status line lie over the table and whatever theme is behind it: on their
/// plates they must read at 4.5:1 over the lightest and the darkest backdrop alike.
/// </summary>
public class DevelopTextContrastTests
{
    private const float Needed = 4.5f;

    public static TheoryData<string, float> Cases => new()
    {
        { "log", 0f }, { "log", 1f }, { "info", 0f }, { "info", 1f }, { "error", 0f }, { "error", 1f },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Development_text_reads_on_its_plate_over_any_backdrop(string text, float backdrop)
    {
        Image plate;
        Label label;
        if (text == "log")
        {
            var log = DevelopLog.Create(new Node("Develop Log"));
            plate = log.Node.Find("Plate")!.GetComponent<Image>()!;
            label = log.Node.Find("Text")!.GetComponent<Label>()!;
        }
        else
        {
            var view = DevelopConsoleView.CreateTemplate().Instantiate().GetComponent<DevelopConsoleView>()!;
            view.StatusLine.Show("message", error: text == "error");
            var status = view.Node.Find("Status")!;
            plate = status.GetComponent<Image>()!;
            label = status.Find("Text")!.GetComponent<Label>()!;
        }

        var back = Composite(plate.Color, backdrop);
        var contrast = Contrast(Luminance(label.Color), back);

        Assert.True(contrast >= Needed, $"{text} over {backdrop}: {contrast:F2}");
    }

    /// <summary>The luminance of the plate laid over a grey of <paramref name="backdrop"/> (0 black, 1 white).</summary>
    private static float Composite(Color plate, float backdrop) => Luminance(new Color(
        plate.R * plate.A + backdrop * (1 - plate.A),
        plate.G * plate.A + backdrop * (1 - plate.A),
        plate.B * plate.A + backdrop * (1 - plate.A)));

    private static float Contrast(float a, float b) => (MathF.Max(a, b) + 0.05f) / (MathF.Min(a, b) + 0.05f);

    private static float Luminance(Color c) => 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);

    private static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
}
