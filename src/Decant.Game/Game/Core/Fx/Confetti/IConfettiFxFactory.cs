namespace Game.Core.Fx.Confetti;

public interface IConfettiFxFactory
{
    /// <summary>A burst of the kind at <paramref name="index"/>, raised and scaled as its kind says; it starts at once.</summary>
    ConfettiFxView Create(int index);

    /// <summary>Takes a burst back once its show is over; the next burst of its kind reuses it.</summary>
    void Release(ConfettiFxView burst);
}
