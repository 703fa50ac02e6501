namespace Game.Core.Fx.Confetti;

public interface IConfettiFxFactory
{
    /// <summary>A burst of the kind at <paramref name="index"/>, raised and scaled as its kind says; it starts at once.</summary>
    ConfettiFxView Create(int index);
}
