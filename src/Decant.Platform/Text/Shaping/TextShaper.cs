using HarfBuzzSharp;
using Platform.Rendering;
using Buffer = HarfBuzzSharp.Buffer;

namespace Platform.Text.Shaping;

/// <summary>
/// Shapes lines of text with HarfBuzz: the line is split into runs by embedding level (the bidirectional
/// algorithm), script and font (the script's font, else the default font for what it lacks), each run is
/// shaped in its direction, and the runs are laid out in visual order. Lines are shaped when a text changes;
/// drawing reads the result.
/// </summary>
public sealed class TextShaper : IDisposable
{
    private readonly Dictionary<(string Path, int Index), ShapingFace> _faces = new();
    private readonly FontAsset _fallback;
    private readonly Buffer _buffer = new();
    private ShapingFace? _lineFace;

    /// <param name="fallback">The default font: it draws what a script's font lacks, and its line box is every line's.</param>
    public TextShaper(FontAsset fallback) => _fallback = fallback;

    /// <summary>
    /// The paragraph direction of a line drawn in <paramref name="font"/>: right to left for a right-to-left
    /// font's line that holds right-to-left letters (so a Latin name at its start stands at its right), else taken
    /// from the first letter with a direction (a version string or a Latin name alone reads left to right).
    /// </summary>
    public static bool? DirectionOf(string text, FontAsset font)
    {
        if (!font.RightToLeft) return null;
        for (var i = 0; i < text.Length; i++)
            if (BidiClasses.Of(text[i]) is BidiClass.R or BidiClass.AL) return true;
        return null;
    }

    /// <summary>The face of a font file, opened once; null for a font without a file.</summary>
    public ShapingFace? Face(FontAsset font)
    {
        if (font.Path.Length == 0 || !File.Exists(font.Path)) return null;
        var key = (font.Path, font.FaceIndex);
        if (!_faces.TryGetValue(key, out var face))
        {
            face = new ShapingFace(_faces.Count + 1, font.Path, font.FaceIndex);
            _faces.Add(key, face);
        }
        return face;
    }

    /// <summary>
    /// Shapes one line drawn in <paramref name="font"/>. <paramref name="rightToLeft"/> is the paragraph's
    /// direction (a right-to-left language's texts read right to left even when they start with a Latin name),
    /// or null to take it from the first letter with a direction.
    /// </summary>
    public ShapedLine Shape(string text, FontAsset font, bool? rightToLeft)
    {
        var primary = Face(font) ?? throw new InvalidOperationException($"The font {font.Name} has no file to shape with.");
        var fallback = Face(_fallback) ?? primary;
        _lineFace ??= fallback;

        var points = new List<int>(text.Length);
        var starts = new List<int>(text.Length);
        for (var i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
        {
            points.Add(char.ConvertToUtf32(text, i));
            starts.Add(i);
        }
        var levels = Bidi.Levels(points.ToArray(), rightToLeft);
        var paragraphRtl = rightToLeft ?? Bidi.FirstStrongIsRtl(points.ToArray());
        var runs = Itemize(points, levels, primary, fallback);

        var runLevels = new byte[runs.Count];
        for (var r = 0; r < runs.Count; r++) runLevels[r] = runs[r].Level;
        var glyphs = new List<ShapedGlyph>(text.Length);
        var pen = 0f;
        var spacings = 0;
        var clusters = 0;
        foreach (var r in Bidi.VisualOrder(runLevels))
        {
            var run = runs[r];
            var from = starts[run.Start];
            var to = run.End < starts.Count ? starts[run.End] : text.Length;
            _buffer.ClearContents();
            _buffer.AddUtf16(text, from, to - from);
            _buffer.Direction = run.Level % 2 == 1 ? Direction.RightToLeft : Direction.LeftToRight;
            _buffer.Script = run.Script;
            _buffer.ContentType = ContentType.Unicode;
            _buffer.GuessSegmentProperties();
            run.Face.Font.Shape(_buffer);
            var infos = _buffer.GlyphInfos;
            var positions = _buffer.GlyphPositions;
            var em = (float)run.Face.UnitsPerEm;
            var spaced = Spaced(run.Script);
            for (var g = 0; g < infos.Length; g++)
            {
                // Letters that do not join are spaced as the library's own text is; joined scripts keep their joins
                // and are spaced only from the runs beside them.
                var newCluster = g == 0 || infos[g].Cluster != infos[g - 1].Cluster;
                if (newCluster && (spaced || g == 0) && clusters++ > 0) spacings++;
                glyphs.Add(new ShapedGlyph(run.Face, infos[g].Codepoint, pen + positions[g].XOffset / em, positions[g].YOffset / em, spacings));
                pen += positions[g].XAdvance / em;
            }
        }
        return new ShapedLine(text, glyphs.ToArray(), pen, spacings, _lineFace.Ascender + _lineFace.Descender, _lineFace.Ascender, paragraphRtl);
    }

    // Arabic joins its letters and Devanagari hangs them from one line; spacing them would break both.
    private static bool Spaced(Script script) =>
        script != Script.Arabic && script != Script.Devanagari && script != Script.Thai && script != Script.Syriac;

    private readonly record struct Run(int Start, int End, byte Level, Script Script, ShapingFace Face);

    private static List<Run> Itemize(List<int> points, byte[] levels, ShapingFace primary, ShapingFace fallback)
    {
        var unicode = UnicodeFunctions.Default;
        var scripts = new Script[points.Count];
        for (var i = 0; i < points.Count; i++) scripts[i] = unicode.GetScript(points[i]);
        // Common characters (digits, spaces, punctuation) and marks belong to the script around them.
        var last = Script.Invalid;
        for (var i = 0; i < scripts.Length; i++)
        {
            if (IsCommon(scripts[i])) scripts[i] = last;
            else last = scripts[i];
        }
        last = Script.Invalid;
        for (var i = scripts.Length - 1; i >= 0; i--)
        {
            if (scripts[i] == Script.Invalid) scripts[i] = last;
            else last = scripts[i];
        }
        var runs = new List<Run>();
        var start = 0;
        ShapingFace? face = null;
        for (var i = 0; i < points.Count; i++)
        {
            var script = scripts[i] == Script.Invalid ? Script.Common : scripts[i];
            // A mark stays with its letter's face; any other character takes the script's font where it has one.
            var chosen = i > 0 && IsMark(points[i]) ? face! : primary.Has(points[i]) || !fallback.Has(points[i]) ? primary : fallback;
            if (i > 0 && (levels[i] != levels[start] || script != runs[^1].Script || chosen != face))
            {
                start = i;
                runs.Add(new Run(i, i + 1, levels[i], script, chosen));
            }
            else if (i == 0)
            {
                runs.Add(new Run(0, 1, levels[0], script, chosen));
            }
            else
            {
                runs[^1] = runs[^1] with { End = i + 1 };
            }
            face = chosen;
        }
        return runs;
    }

    private static bool IsCommon(Script script) => script == Script.Common || script == Script.Inherited || script == Script.Unknown;

    private static bool IsMark(int c) => System.Globalization.CharUnicodeInfo.GetUnicodeCategory(c) is
        System.Globalization.UnicodeCategory.NonSpacingMark or System.Globalization.UnicodeCategory.SpacingCombiningMark
        or System.Globalization.UnicodeCategory.EnclosingMark;

    public void Dispose()
    {
        _buffer.Dispose();
        foreach (var face in _faces.Values) face.Dispose();
        _faces.Clear();
    }
}
