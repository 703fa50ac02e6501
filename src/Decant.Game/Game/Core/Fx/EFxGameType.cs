namespace Game.Core.Fx;

public enum EFxGameType
{
    BarrelSorted = 0,
    TileSelect = 1,
    TilePushed = 2,
    GameOver = 3,
    ClickEmptyBarrel = 4,
    Coins = 5,
    TileJumped = 6,
    SimpleCoins = 7,
    TileFall = 8,
    Water = 9,
    Confetti = 10,
    /// <summary>A button, switch or slot of the windows was tapped.</summary>
    ButtonClick = 11,
}
