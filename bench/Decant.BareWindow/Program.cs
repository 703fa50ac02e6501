using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;

namespace Decant.BareWindow;

/// <summary>
/// The least a Raylib-cs program does to show a table like the game's: a gradient, sixteen outlined tubes in
/// two rows, seventy balls from one supersampled circle texture (some of them lifted and flying), and a line
/// of text, in a 540 x 960 window at 60 frames a second, with the game's two fonts loaded with its letters.
/// With --plain it loads only the bold font, with only the letters of its line of text: the least such a program holds.
/// </summary>
/// <remarks>Usage: Decant.BareWindow [--plain] REGULAR.ttf BOLD.ttf [SECONDS [WIDTHxHEIGHT]]. With DECANT_STATS set it prints
/// its frame count and CPU time once a second, as the game does, for the comparison script. In a window of another
/// size the table spreads over it as the game's does (the same pictures at the same size, further apart).</remarks>
public static unsafe class Program
{
    private const int Tubes = 16, BallsPerTube = 5, Columns = 8;

    private const string Title = "Level 688";

    public static int Main(string[] args)
    {
        var plain = args.Contains("--plain");
        args = args.Where(a => a != "--plain").ToArray();
        if (args.Length < 2)
        {
            Console.Error.WriteLine("usage: Decant.BareWindow [--plain] REGULAR.ttf BOLD.ttf [SECONDS [WIDTHxHEIGHT]]");
            return 2;
        }
        var seconds = args.Length > 2 && args[2] != "-" ? double.Parse(args[2], CultureInfo.InvariantCulture) : double.PositiveInfinity;
        var size = args.Length > 3 ? args[3].Split('x') : ["540", "960"];
        var (width, height) = (int.Parse(size[0], CultureInfo.InvariantCulture), int.Parse(size[1], CultureInfo.InvariantCulture));
        var (spreadX, spreadY) = (width / 540f, height / 960f);
        var stats = Environment.GetEnvironmentVariable("DECANT_STATS") != null;

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, "Decant bare");
        Raylib.SetTargetFPS(60);
        var codepoints = plain ? Title.Distinct().Select(c => (int)c).ToArray() : Codepoints();
        Font? regular = plain ? null : LoadFont(args[0], codepoints);
        var bold = LoadFont(args[1], codepoints);
        var ball = CircleTexture(128, 4);

        var clock = Stopwatch.StartNew();
        long frames = 0;
        var nextStats = 1.0;
        while (!Raylib.WindowShouldClose() && clock.Elapsed.TotalSeconds < seconds)
        {
            var t = (float)clock.Elapsed.TotalSeconds;
            Raylib.BeginDrawing();
            Raylib.DrawRectangleGradientV(0, 0, width, height, new Color(31, 42, 82, 255), new Color(11, 14, 29, 255));
            for (var i = 0; i < Tubes; i++)
            {
                var x = (24 + (i % Columns) * 64f) * spreadX;
                var y = (185 + (i / Columns) * 360f) * spreadY;
                Raylib.DrawRectangleRoundedLinesEx(new Rectangle(x, y, 46, 232), 0.4f, 8, 2, new Color(200, 220, 255, 200));
                var count = i < 14 ? BallsPerTube : 0;
                for (var k = 0; k < count; k++)
                {
                    var position = new Vector2(x + 4, y + 190 - k * 42);
                    // The top ball of every fourth tube flies in an arc, as a move does.
                    if (k == count - 1 && i % 4 == 0) position += new Vector2(40 * MathF.Sin(t * 3 + i), -60 - 20 * MathF.Cos(t * 3 + i));
                    var tint = Raylib.ColorFromHSV((i * 5 + k) * 23 % 360, 0.7f, 0.9f);
                    Raylib.DrawTexturePro(ball, new Rectangle(0, 0, 128, 128), new Rectangle(position.X, position.Y, 38, 38), Vector2.Zero, 0, tint);
                }
            }
            Raylib.DrawTextEx(bold, Title, new Vector2(width / 2f - 78, 56), 34, 1.7f, new Color(235, 238, 250, 255));
            Raylib.EndDrawing();
            if (++frames == 1)
            {
                using var self = Process.GetCurrentProcess();
                Console.Error.WriteLine($"first frame on screen {(DateTime.Now - self.StartTime).TotalMilliseconds:F0} ms after the start");
            }
            if (stats && clock.Elapsed.TotalSeconds >= nextStats)
            {
                nextStats += 1;
                using var self = Process.GetCurrentProcess();
                Console.Error.WriteLine($"stats frames={frames} cpu_ms={self.TotalProcessorTime.TotalMilliseconds:F0}");
            }
        }
        Raylib.UnloadTexture(ball);
        if (regular is { } loaded) Raylib.UnloadFont(loaded);
        Raylib.UnloadFont(bold);
        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>The letters the game loads: Latin, Greek, Cyrillic, punctuation and a few symbols.</summary>
    private static int[] Codepoints()
    {
        (int, int)[] ranges = [(0x20, 0x7E), (0xA0, 0xFF), (0x100, 0x17F), (0x180, 0x24F), (0x370, 0x3FF), (0x400, 0x4FF), (0x2000, 0x206F)];
        var list = new List<int>();
        foreach (var (first, last) in ranges)
            for (var c = first; c <= last; c++) list.Add(c);
        list.AddRange([0x2605, 0x2606, 0x2713, 0x2714, 0x2715, 0x2716, 0x2026, 0x20AC, 0x20BD, 0x20B4, 0x20BA, 0x20B9, 0x2116, 0x2190,
            0x2191, 0x2192, 0x2193, 0x21BA, 0x21BB, 0x27F2, 0x266A, 0x266B, 0x25CF, 0x25CB, 0x25A0, 0x25A1, 0x25B2, 0x25BC, 0x25B6,
            0x25C0, 0x2665, 0x2699, 0x23F1, 0x231B, 0x2122, 0x2212]);
        return list.ToArray();
    }

    private static Font LoadFont(string path, int[] codepoints)
    {
        var font = Raylib.LoadFontEx(path, 64, codepoints, codepoints.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    /// <summary>A white disc, anti-aliased by averaging a supersampled grid per pixel.</summary>
    private static Texture2D CircleTexture(int size, int supersample)
    {
        var pixels = new byte[size * size * 4];
        var radius = size / 2f - 1;
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var inside = 0;
                for (var sy = 0; sy < supersample; sy++)
                    for (var sx = 0; sx < supersample; sx++)
                    {
                        var dx = x + (sx + 0.5f) / supersample - size / 2f;
                        var dy = y + (sy + 0.5f) / supersample - size / 2f;
                        if (dx * dx + dy * dy <= radius * radius) inside++;
                    }
                var i = (y * size + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                pixels[i + 3] = (byte)(255 * inside / (supersample * supersample));
            }
        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }
}
