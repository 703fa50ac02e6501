namespace Game.Core.Coins;

/// <summary>Coin arithmetic that stops at the ends of the balance's range instead of wrapping round.</summary>
public static class CoinBalance
{
    /// <summary>
    /// <paramref name="balance"/> plus <paramref name="coins"/>, held between 0 and <see cref="int.MaxValue"/>: a balance
    /// near the top that wrapped negative on a win would be wiped to 0 at the next start.
    /// </summary>
    public static int Add(int balance, int coins) => (int)Math.Clamp((long)balance + coins, 0, int.MaxValue);
}
