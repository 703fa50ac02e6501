namespace Platform.Ads.Simulation;

/// <summary>The words of each house ad: the house ads speak English whatever the game's language.</summary>
internal static class HouseAdContent
{
    public static string Title(HouseAd ad) => ad switch
    {
        HouseAd.WaterMode => "Water mode",
        HouseAd.BallsMode => "Balls mode",
        _ => "Ball skins",
    };

    public static string Body(HouseAd ad) => ad switch
    {
        HouseAd.WaterMode => "Tilt, pour and sort the colours until every tube holds one.",
        HouseAd.BallsMode => "Lift, drop and sort the balls until every tube holds one colour.",
        _ => "Billiard, gems and more: dress your balls in the skins shop.",
    };

    public static string CallToAction(HouseAd ad) => ad switch
    {
        HouseAd.WaterMode => "Play Water mode",
        HouseAd.BallsMode => "Play Balls mode",
        _ => "Open the shop",
    };

    /// <summary>The banner's two lines: it advertises the first mode of the rotation, else the skins.</summary>
    public static (string Title, string Line) Banner(HouseAd ad) => ad switch
    {
        HouseAd.WaterMode => ("Decant: Water mode", "Pour, sort and relax. Free to play."),
        HouseAd.BallsMode => ("Decant: Balls mode", "Drop, sort and relax. Free to play."),
        _ => ("Decant: ball skins", "Billiard, gems and more in the shop."),
    };

    /// <summary>Every character the ads may draw, for the font atlas.</summary>
    public const string Characters =
        "Water mode Balls mode Ball skins Tilt, pour and sort the colours until every tube holds one. " +
        "Lift, drop and sort the balls until every tube holds one colour. Billiard, gems and more: dress your balls in the skins shop. " +
        "Play Water mode Play Balls mode Open the shop Decant: Pour, sort and relax. Free to play. Drop, in the shop.";
}
