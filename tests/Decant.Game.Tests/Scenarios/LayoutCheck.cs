using System.Numerics;
using Platform.Nodes;
using Platform.Ui;

namespace Decant.Game.Tests.Scenarios;

/// <summary>
/// Reads what a screen draws as a player would: every shown text must fit its box, and no shown text or
/// button may draw over another one (a text inside a button, or a badge on it, belongs to it). What a mask
/// clips away (a scrolled list's hidden rows) is not seen, so it is not measured.
/// </summary>
internal static class LayoutCheck
{
    private const float Slack = 1f;

    private sealed record Element(Node Node, string What, ScreenBox Box);

    /// <summary>The shown texts under <paramref name="root"/>.</summary>
    public static List<string> Texts(Node root)
    {
        var elements = new List<Element>();
        Collect(root, ScreenBox.Infinite, elements, new List<string>(), "");
        return elements.Where(e => e.What.StartsWith("text", StringComparison.Ordinal)).Select(e => e.What).ToList();
    }

    /// <summary>Every fault found under <paramref name="root"/>, one line each; empty when the screen reads clean.</summary>
    public static List<string> Faults(Node root, string screen)
    {
        var faults = new List<string>();
        var elements = new List<Element>();
        Collect(root, ScreenBox.Infinite, elements, faults, screen);
        for (var i = 0; i < elements.Count; i++)
            for (var j = i + 1; j < elements.Count; j++)
            {
                var (a, b) = (elements[i], elements[j]);
                if (IsAncestor(a.Node, b.Node) || IsAncestor(b.Node, a.Node)) continue;
                if (a.Box.Overlaps(b.Box)) faults.Add($"{screen}: {a.What} {a.Box} overlaps {b.What} {b.Box}");
            }
        return faults;
    }

    private static void Collect(Node node, ScreenBox clip, List<Element> into, List<string> faults, string screen)
    {
        if (!node.ActiveInHierarchy) return;
        if (node.GetComponent<Mask>() != null && node.Rect is { } maskRect) clip = clip.Intersect(Box(node, maskRect, maskRect.LocalMin, maskRect.Size));
        if (node.GetComponent<Label>() is { Enabled: true } label && label.Color.A > 0.01f && label.Text.Trim().Length > 0 && node.Rect is { } rect)
        {
            var text = label.TextSize;
            var box = clip.Intersect(Box(node, rect, InkMin(label, rect, text), text));
            if (!box.IsEmpty)
            {
                if (text.X > rect.Size.X + Slack || text.Y > rect.Size.Y + Slack)
                    faults.Add($"{screen}: text '{label.Text}' ({node.Name}) takes {text.X:0}x{text.Y:0} in a {rect.Size.X:0}x{rect.Size.Y:0} box");
                into.Add(new Element(node, $"text '{Short(label.Text)}'", box));
            }
        }
        if (node.GetComponent<Button>() is { } button && node.Rect is { } buttonRect && Shows(button))
        {
            var box = clip.Intersect(Box(node, buttonRect, buttonRect.LocalMin, buttonRect.Size));
            if (!box.IsEmpty) into.Add(new Element(node, $"button {node.Name}", box));
        }
        foreach (var child in node.Children) Collect(child, clip, into, faults, screen);
    }

    // A button the player sees: its own picture is drawn.
    private static bool Shows(Button button) => button.TargetGraphic is { Enabled: true } g && g.Color.A > 0.01f && g.Node.ActiveInHierarchy;

    // Where the text's lines begin inside the rectangle, by its alignment.
    private static Vector2 InkMin(Label label, RectTransform rect, Vector2 text)
    {
        var min = rect.LocalMin;
        var size = rect.Size;
        var column = (int)label.Alignment % 3;
        var row = (int)label.Alignment / 3;
        var x = column switch { 0 => min.X, 1 => min.X + (size.X - text.X) / 2, _ => min.X + size.X - text.X };
        var y = row switch { 0 => min.Y + size.Y - text.Y, 1 => min.Y + (size.Y - text.Y) / 2, _ => min.Y };
        return new Vector2(x, y);
    }

    private static ScreenBox Box(Node node, RectTransform rect, Vector2 min, Vector2 size)
    {
        _ = rect;
        var a = node.TransformPoint(new Vector3(min, 0));
        var b = node.TransformPoint(new Vector3(min + size, 0));
        return new ScreenBox(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    private static bool IsAncestor(Node ancestor, Node node)
    {
        for (var n = node.Parent; n != null; n = n.Parent)
            if (n == ancestor) return true;
        return false;
    }

    private static string Short(string text) => text.Length <= 24 ? text.Replace('\n', ' ') : text[..24].Replace('\n', ' ') + "…";
}
