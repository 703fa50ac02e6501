namespace Engine.Plugins.Advertising.Applovin;

/// <summary>
/// Reads the SDK's messages. Each ad tests its rules in order and the first match wins; every rule is a
/// substring test except the interstitial's load failure, which must be the whole message.
/// </summary>
public static class ApplovinMessageRules
{
    public static ApplovinMessage Banner(string message)
    {
        if (Has(message, "LOADEDBANNER")) return ApplovinMessage.Loaded;
        if (Has(message, "LOADBANNERFAILED")) return ApplovinMessage.LoadFailed;
        if (Has(message, "DISPLAYEDBANNER")) return ApplovinMessage.Displayed;
        return ApplovinMessage.None;
    }

    public static ApplovinMessage Interstitial(string message)
    {
        if (Has(message, "DISPLAYEDINTER")) return ApplovinMessage.Displayed;
        if (Has(message, "HIDDENINTER")) return ApplovinMessage.Hidden;
        if (Has(message, "LOADEDINTER")) return ApplovinMessage.Loaded;
        if (message == "LOADINTERFAILED") return ApplovinMessage.LoadFailed;
        return ApplovinMessage.None;
    }

    public static ApplovinMessage Rewarded(string message)
    {
        if (Has(message, "REWARDAPPROVEDINFO")) return ApplovinMessage.RewardApproved;
        if (Has(message, "LOADEDREWARDED")) return ApplovinMessage.Loaded;
        if (Has(message, "LOADREWARDEDFAILED")) return ApplovinMessage.LoadFailed;
        if (Has(message, "DISPLAYEDREWARDED")) return ApplovinMessage.Displayed;
        if (Has(message, "HIDDENREWARDED")) return ApplovinMessage.Hidden;
        if (Has(message, "USERCLOSEDEARLY")) return ApplovinMessage.ClosedEarly;
        return ApplovinMessage.None;
    }

    /// <summary>The amount and currency of a "REWARDAPPROVEDINFO|amount|currency" message, when it carries them.</summary>
    public static (double Amount, string Currency)? RewardInfo(string message)
    {
        var pieces = message.Split('|');
        if (pieces.Length < 3) return null;
        return double.TryParse(pieces[1], System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var amount)
            ? (amount, pieces[2])
            : null;
    }

    private static bool Has(string message, string text) => message.Contains(text, StringComparison.Ordinal);
}
