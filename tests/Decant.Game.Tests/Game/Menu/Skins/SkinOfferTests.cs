/*
 * Tests the rules for selling skins without a scene: the price, whether the balance is enough, and
 * which locked skin an unlock yields. Shop controllers are built by hand from a config, storages
 * and a scripted random source, and SkinOffer is also called directly on plain lists. The scripted
 * source makes each draw predictable and records the range it was asked for.
 */
using System.Numerics;
using Game.Common.Data.Storages;
using Game.Core.Field.Skins;
using Game.Core.Installers;
using Game.Core.Themes;
using Game.Menu.Skins;
using Platform.Randomness;

namespace Decant.Game.Tests.Game.Menu.Skins;

public class SkinOfferTests
{
    /// <summary>Answers each int range with the given pick, clamped into it.</summary>
    private sealed class PickRandom(int pick) : IRandomSource
    {
        /// <summary>
        /// Holds the exclusive upper bound of the latest int draw, which lets a test see how many
        /// skins were in the draw.
        /// </summary>
        public int Asked { get; private set; }
        public float Range(float min, float max) => min;
        public int Range(int min, int max)
        {
            Asked = max;
            // A pick of 5 in the range 0 to 3 gives 2, the last valid index. An empty range would
            // make Math.Clamp throw.
            return Math.Clamp(pick, min, max - 1);
        }
        public Vector2 InsideUnitCircle() => Vector2.Zero;
        public Vector3 InsideUnitSphere() => Vector3.Zero;
        public float Value => 0;
    }

    /// <summary>
    /// The first skin is owned from the start, so one owned skin means the first price. Three owned
    /// reach the third price, 300, and six still pay it because the list has no further entry.
    /// </summary>
    [Theory]
    [InlineData(1, 100)]
    [InlineData(2, 200)]
    [InlineData(3, 300)]
    [InlineData(6, 300)]
    public void The_price_follows_the_owned_count_and_the_last_price_repeats(int owned, int price)
    {
        var storage = new GameStorage();
        storage.Themes = Enumerable.Range(0, owned).Select(i => (EThemeType)i).ToList();
        var shop = new ShopThemesController(new SkinThemesConfig { Items = Enum.GetValues<EThemeType>(), Prices = [100, 200, 300] },
            storage, new CurrencyStorage(), new PickRandom(0));
        Assert.Equal(price, shop.CurrentPrice);
    }

    [Theory]
    [InlineData(299, false)]
    [InlineData(300, true)]
    public void A_balance_equal_to_the_price_can_buy(int coins, bool canUnlock)
    {
        var shop = new ShopTilesController(new SkinTilesConfig { Skins = [ETileSkin.Default, ETileSkin.Billiard], Prices = [300] },
            new GameStorage { Tiles = [ETileSkin.Default] }, new CurrencyStorage { Coins = coins }, new PickRandom(0));
        Assert.Equal(canUnlock, shop.IsCanUnlock);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_random_unlock_picks_among_the_locked_skins_only(int pick)
    {
        // Two of the five skins are owned, so the draw must be over three: pick 0 gives Billiard,
        // 1 gives Circle and 2 gives Flags. The new skin is appended to the list passed in, after
        // those already there.
        ETileSkin[] offered = [ETileSkin.Default, ETileSkin.Billiard, ETileSkin.ThreeD, ETileSkin.Circle, ETileSkin.Flags];
        var owned = new List<ETileSkin> { ETileSkin.Default, ETileSkin.ThreeD };
        var random = new PickRandom(pick);

        var skin = SkinOffer.OpenRandom(offered, owned, random);

        Assert.Equal(3, random.Asked);
        Assert.Equal(new[] { ETileSkin.Billiard, ETileSkin.Circle, ETileSkin.Flags }[pick], skin);
        Assert.Equal([ETileSkin.Default, ETileSkin.ThreeD, skin], owned);
    }

    [Fact]
    public void With_every_skin_owned_the_unlock_fails_with_its_message_and_changes_nothing()
    {
        // The owned skins are listed in another order than the offer, so the last check also
        // notices a reordering. The balance is well above the price, which leaves the empty offer
        // as the reason for the failure.
        var storage = new GameStorage { Tiles = [ETileSkin.Billiard, ETileSkin.Default] };
        var shop = new ShopTilesController(new SkinTilesConfig { Skins = [ETileSkin.Default, ETileSkin.Billiard], Prices = [300] },
            storage, new CurrencyStorage { Coins = 1000 }, new PickRandom(0));

        Assert.False(shop.IsAvailable);
        var error = Assert.Throws<InvalidOperationException>(() => shop.OpenRandom());
        Assert.Equal("There are no skins available to open", error.Message);
        Assert.Equal([ETileSkin.Billiard, ETileSkin.Default], storage.Tiles);
    }

    [Fact]
    public void Unlocking_every_skin_one_by_one_never_repeats_one()
    {
        var offered = Enum.GetValues<ETubeSkin>();
        var owned = new List<ETubeSkin> { ETubeSkin.Default };
        // Picks run 0, 3, 6, 2, 5 and so on, clamped to what is still locked. The loop ends by
        // count, so a skin opened twice would leave another one out and the sorted lists would
        // differ.
        for (var pick = 0; owned.Count < offered.Length; pick += 3)
            SkinOffer.OpenRandom(offered, owned, new PickRandom(pick % 7));
        Assert.Equal(offered.Order(), owned.Order());
    }
}
