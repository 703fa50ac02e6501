namespace Game.Common.UI;

/// <summary>The drawing layers of a scene; the value is the drawing order, higher on top.</summary>
public enum ECanvasSort
{
    Table = 1,
    Windows = 10,
    Offerwall = 20,
    Coins = 30,
    Develop = 100,
    SafeArea = 900,
    Curtain = 1000,
}
