using System.Numerics;
using Engine.Sprites;
using Platform.Rendering;

namespace Game.Core.Field.Skins.Tubes;

/// <summary>
/// The bodies of the won tube skins, painted once per run at the default glass's size and cut, so each
/// stretches the same way: only the straight walls between the rim and the rounded bottom stretch, and all
/// detail that must not smear (rims, bands, caps) sits in the rim or the bottom. The inside stays clear:
/// water is seen through it.
/// </summary>
public static class TubeSkinSprites
{
    public const int Width = 140, Height = 310;
    public const string GlowStrong = "Tube.Glow.Strong";

    private static readonly RectangleF Body = new(6, 14, Width - 12, Height - 18);
    private const float Radius = FieldSprites.GlassInnerRadius + 10;

    private static readonly (string Name, Action<PixelCanvas> Paint)[] Bodies =
    [
        ("Tube.Frosted", Frosted),
        ("Tube.Neon", Neon),
        ("Tube.Gold", Gold),
        ("Tube.Candy", Candy),
        ("Tube.Crystal", Crystal),
        ("Tube.Bamboo", Bamboo),
        ("Tube.Steel", Steel),
        ("Tube.Ice", Ice),
        ("Tube.Royal", Royal),
        ("Tube.Smoke", Smoke),
    ];

    private static readonly Lazy<SpritesCollection> Shared =
        new(() => new SpritesCollection(SpriteLibrary.SharedOrOwn(Recipes())), LazyThreadSafetyMode.ExecutionAndPublication);

    public static SpritesCollection Collection => Shared.Value;

    /// <summary>How each picture is painted; the app puts them on the shared sprite sheet.</summary>
    public static IReadOnlyList<SpriteRecipe> Recipes()
    {
        var recipes = new List<SpriteRecipe>();
        foreach (var (name, paint) in Bodies)
            recipes.Add(SpriteRecipe.Painted(name, Width, Height, 3, paint) with { Border = new Vector4(69, 60, 69, 40) });
        recipes.Add(SpriteRecipe.Painted(GlowStrong, 200, 200, 2, StrongGlow) with { Border = new Vector4(99, 99, 99, 99) });
        return recipes;
    }

    private static float Shape(Vector2 p) => FieldSprites.OpenTube(p, Body, Radius);

    /// <summary>The glass wall: a band just inside the outline.</summary>
    private static Func<Vector2, float> Wall(float inset, float thickness) => p => MathF.Abs(Shape(p) + inset + thickness / 2) - thickness / 2;

    private static void Fill(PixelCanvas c, Paint paint) => c.Fill(Shape, paint);

    /// <summary>
    /// A foot that hugs the glass from <paramref name="height"/> above its bottom: only the wall band, so
    /// the lowest layer of water and its mark show through the middle.
    /// </summary>
    private static Func<Vector2, float> Foot(float height, float thickness) => p => MathF.Max(Wall(0, thickness)(p), Height - height - p.Y);

    private static Paint Across(Color left, Color right) =>
        Paint.Linear(new Vector2(Body.X, 0), new Vector2(Body.X + Body.Width, 0), left, right);

    private static void Shines(PixelCanvas c, float alpha)
    {
        var top = Body.Y + 26;
        var bottom = Body.Y + Body.Height - Radius * 0.9f;
        c.Capsule(new Vector2(Body.X + 17, top), new Vector2(Body.X + 17, bottom), 5.5f, new Color(1, 1, 1, alpha));
        c.Capsule(new Vector2(Body.X + Body.Width - 15, top + 8), new Vector2(Body.X + Body.Width - 15, bottom), 2.5f, new Color(1, 1, 1, alpha * 0.5f));
    }

    private static void Rim(PixelCanvas c, Paint paint, float height = 17)
    {
        c.FillRoundedRect(new RectangleF(1, 6, Width - 2, height), height / 2, paint);
        c.FillRoundedRect(new RectangleF(6, 8, Width - 12, 4), 2, new Color(1, 1, 1, 0.45f));
    }

    /// <summary>Milky frosted walls, clear in the middle, with a soft white rim.</summary>
    private static void Frosted(PixelCanvas c)
    {
        Fill(c, new Color(1, 1, 1, 0.05f));
        c.Fill(Wall(0, 14), Across(new Color(1, 1, 1, 0.42f), new Color(1, 1, 1, 0.3f)));
        c.Fill(Wall(0, 2.5f), new Color(1, 1, 1, 0.75f));
        Rim(c, new Color(1, 1, 1, 0.8f));
    }

    /// <summary>A thin bright outline that the strong glow turns into neon tubing.</summary>
    private static void Neon(PixelCanvas c)
    {
        c.Fill(Wall(1, 9), new Color(1, 1, 1, 0.22f));
        c.Fill(Wall(3, 3.5f), Color.White);
        c.FillRoundedRect(new RectangleF(1, 6, Width - 2, 12), 6, Color.White);
    }

    /// <summary>Clear glass set in a gold rim and a gold foot.</summary>
    private static void Gold(PixelCanvas c)
    {
        var gold = Paint.Linear(new Vector2(0, 0), new Vector2(Width, 0), Color.FromHex("#FFE7A0"), Color.FromHex("#B07A22"));
        Fill(c, Across(new Color(1, 0.95f, 0.8f, 0.12f), new Color(1, 0.95f, 0.8f, 0.05f)));
        c.Fill(Wall(0, 3), new Color(1, 0.9f, 0.6f, 0.7f));
        c.Fill(Foot(52, 12), gold);
        Shines(c, 0.25f);
        Rim(c, gold, 20);
        c.FillRoundedRect(new RectangleF(1, 24, Width - 2, 5), 2.5f, gold);
    }

    /// <summary>Walls striped like a candy cane, down their whole length.</summary>
    private static void Candy(PixelCanvas c)
    {
        Fill(c, new Color(1, 1, 1, 0.05f));
        c.Fill(Wall(0, 11), new Color(1, 1, 1, 0.8f));
        c.Fill(p => MathF.Max(Wall(0, 11)(p), MathF.Abs(p.X - Width / 2f) - 55), new Color(1, 0.35f, 0.45f, 0.95f));
        c.Fill(Wall(0, 2), new Color(0.6f, 0.1f, 0.2f, 0.6f));
        Rim(c, Paint.Linear(Vector2.Zero, new Vector2(Width, 0), Color.FromHex("#FF5D73"), Color.FromHex("#FFFFFF")));
    }

    /// <summary>Cut glass: facets down the walls in bands of light and shade, a diamond-cut rim.</summary>
    private static void Crystal(PixelCanvas c)
    {
        Fill(c, new Color(0.85f, 0.95f, 1, 0.06f));
        for (var k = 0; k < 6; k++)
        {
            var x0 = Body.X + k * Body.Width / 6f;
            var alpha = k % 2 == 0 ? 0.16f : 0.05f;
            c.Fill(p => MathF.Max(Shape(p), MathF.Abs(p.X - (x0 + Body.Width / 12f)) - Body.Width / 12f), new Color(0.9f, 0.97f, 1, alpha));
        }
        c.Fill(Wall(0, 3), new Color(0.9f, 0.97f, 1, 0.85f));
        Shines(c, 0.3f);
        Rim(c, Paint.Linear(Vector2.Zero, new Vector2(Width, 0), Color.FromHex("#E6F6FF"), Color.FromHex("#8FC6E8")));
        for (var k = 0; k < 9; k++)
            c.FillPolygon([new Vector2(8 + k * 15, 23), new Vector2(15 + k * 15, 30), new Vector2(22 + k * 15, 23)], new Color(0.9f, 0.97f, 1, 0.7f));
    }

    /// <summary>A bamboo stem: green walls, a knot at the rim and at the foot.</summary>
    private static void Bamboo(PixelCanvas c)
    {
        Fill(c, new Color(0.8f, 1, 0.7f, 0.05f));
        c.Fill(Wall(0, 10), Across(Color.FromHex("#9ED36A"), Color.FromHex("#4E8A2E")));
        c.Fill(Wall(8, 2), new Color(0.2f, 0.4f, 0.1f, 0.5f));
        c.Fill(p => MathF.Max(Wall(0, 12)(p), MathF.Abs(p.Y - (Height - 40)) - 4), Color.FromHex("#6FA342"));
        Rim(c, Paint.Linear(Vector2.Zero, new Vector2(Width, 0), Color.FromHex("#C5E98C"), Color.FromHex("#5E9A36")), 19);
        c.Capsule(new Vector2(Width - 14, 40), new Vector2(Width + 6, 26), 3, Color.FromHex("#7DBB4A"));
    }

    /// <summary>A steel capsule: brushed bands with rivets at the rim and the foot, glass between.</summary>
    private static void Steel(PixelCanvas c)
    {
        var steel = Paint.Linear(Vector2.Zero, new Vector2(Width, 0), Color.FromHex("#E4E9EE"), Color.FromHex("#6B7580"));
        Fill(c, new Color(0.8f, 0.9f, 1, 0.08f));
        c.Fill(Wall(0, 4), new Color(0.75f, 0.82f, 0.9f, 0.7f));
        c.Fill(Foot(48, 12), steel);
        Shines(c, 0.22f);
        c.FillRoundedRect(new RectangleF(1, 4, Width - 2, 28), 6, steel);
        for (var k = 0; k < 5; k++)
            c.FillCircle(new Vector2(22 + k * 24, 18), 3, Color.FromHex("#3E4650"));
    }

    /// <summary>Ice: pale blue walls, a frosted foot and icicles hanging from the rim.</summary>
    private static void Ice(PixelCanvas c)
    {
        Fill(c, new Color(0.75f, 0.92f, 1, 0.1f));
        c.Fill(Wall(0, 7), new Color(0.85f, 0.96f, 1, 0.55f));
        // The frost's wavy top is steeper than a distance, so every subpixel is tested.
        // Light across the middle, so the lowest layer and its mark show through; thicker on the walls.
        c.FillMask(p => MathF.Max(Shape(p), Height - 44 + 6 * MathF.Sin(p.X * 0.25f) - p.Y), new Color(0.92f, 0.98f, 1, 0.25f));
        c.Fill(Foot(44, 12), new Color(0.92f, 0.98f, 1, 0.5f));
        Shines(c, 0.35f);
        Rim(c, new Color(0.92f, 0.98f, 1, 0.95f));
        for (var k = 0; k < 8; k++)
        {
            var x = 14 + k * 16;
            var len = 8 + (k * 7 % 5) * 3;
            c.FillPolygon([new Vector2(x - 4, 21), new Vector2(x + 4, 21), new Vector2(x, 21 + len)], new Color(0.92f, 0.98f, 1, 0.9f));
        }
    }

    /// <summary>Violet glass under a double gold rim with a jewel on its foot.</summary>
    private static void Royal(PixelCanvas c)
    {
        var gold = Paint.Linear(Vector2.Zero, new Vector2(Width, 0), Color.FromHex("#FFE39A"), Color.FromHex("#B8862B"));
        Fill(c, Across(new Color(0.7f, 0.45f, 1, 0.16f), new Color(0.5f, 0.25f, 0.9f, 0.08f)));
        c.Fill(Wall(0, 4), new Color(0.85f, 0.7f, 1, 0.75f));
        Shines(c, 0.25f);
        Rim(c, gold, 15);
        c.FillRoundedRect(new RectangleF(4, 24, Width - 8, 6), 3, gold);
        // On the very bottom of the glass, under the middle of the lowest layer's mark.
        var jewel = new Vector2(Width / 2f, Height - 9);
        c.FillPolygon(Diamond(jewel, 9, 9), gold);
        c.FillPolygon(Diamond(jewel, 5, 6), Color.FromHex("#E0306A"));
    }

    /// <summary>Smoked dark glass with a black rim, for a quiet table.</summary>
    private static void Smoke(PixelCanvas c)
    {
        Fill(c, Across(new Color(0.1f, 0.1f, 0.14f, 0.35f), new Color(0.1f, 0.1f, 0.14f, 0.2f)));
        c.Fill(Wall(0, 3), new Color(0.75f, 0.78f, 0.85f, 0.6f));
        Shines(c, 0.18f);
        Rim(c, Paint.Linear(Vector2.Zero, new Vector2(Width, 0), Color.FromHex("#4A4E5A"), Color.FromHex("#1C1E24")));
    }

    private static Vector2[] Diamond(Vector2 o, float halfWidth, float halfHeight) =>
        [o - new Vector2(0, halfHeight), o + new Vector2(halfWidth, 0), o + new Vector2(0, halfHeight), o - new Vector2(halfWidth, 0)];

    private static void StrongGlow(PixelCanvas c)
    {
        const int size = 200;
        c.FillRoundedRect(new RectangleF(14, 14, size - 28, size - 28), 50, Color.White);
        c.Blur(14);
        c.Erase(p => PixelCanvas.RoundedBox(p, new RectangleF(38, 38, size - 76, size - 76), 30));
    }
}
