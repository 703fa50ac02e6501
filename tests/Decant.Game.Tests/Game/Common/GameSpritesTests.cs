using Game.Common;
using Platform.Ads.Simulation;
using Platform.Rendering;
using Decant.Tests.Shared;

namespace Decant.Game.Tests.Game.Common;

[SideBySide]
public class GameSpritesTests
{
    public static TheoryData<string> Sheets() => ["platform", "shared", "seldom"];

    private static IReadOnlyList<SpriteRecipe> Sheet(string name) => name switch
    {
        "platform" => SpriteLibrary.Recipes(),
        "shared" => GameSprites.Recipes(),
        _ => [.. GameSprites.SeldomRecipes(), .. AdOverlay.Recipes()],
    };

    // The painting reads a shape once at each pixel's centre and paints far-inside pixels whole; that is right only
    // for shapes given as distances. A painter that hands Fill a mask, or a curve steeper than its distance, shows
    // here as pixels cut or dropped along its edge (it needs FillMask).
    [Theory]
    [MemberData(nameof(Sheets))]
    public void Every_picture_paints_as_testing_every_subpixel_paints_it(string sheet)
    {
        var recipes = Sheet(sheet).Where(r => r.Painter is Action<PixelCanvas>).ToList();
        Assert.NotEmpty(recipes);
        var differing = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(recipes, recipe =>
        {
            var reference = new PixelCanvas(recipe.Width, recipe.Height, recipe.Supersample) { TestEverySubpixel = true };
            ((Action<PixelCanvas>)recipe.Painter)(reference);
            var expected = reference.ToTexture(recipe.Name).Pixels;
            var painted = recipe.Paint();
            var largest = 0;
            for (var i = 0; i < painted.Length; i++) largest = Math.Max(largest, Math.Abs(painted[i] - expected[i]));
            // A gradient read at a pixel's centre instead of at each subpixel may come out a step or two apart.
            if (largest > 2) differing.Add($"{recipe.Name} (by {largest})");
        });

        Assert.Empty(differing);
    }

    // The cached sheets are named by the source stamp of the assemblies that paint them, so a Debug, a Release and
    // a published build of the same code read one sheet; without the stamp each build would paint (and keep) its own.
    [Fact]
    public void The_painting_assemblies_carry_the_stamp_of_their_source()
    {
        foreach (var assembly in new[] { typeof(PixelCanvas).Assembly, typeof(GameSprites).Assembly })
        {
            var stamp = assembly.GetCustomAttributes(typeof(System.Reflection.AssemblyMetadataAttribute), false)
                .Cast<System.Reflection.AssemblyMetadataAttribute>().SingleOrDefault(a => a.Key == "SourceHash")?.Value;
            Assert.Matches("^[0-9a-f]{64}$", stamp);
        }
    }
}
