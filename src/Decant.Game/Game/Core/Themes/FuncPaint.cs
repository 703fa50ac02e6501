using Platform.Rendering;

namespace Game.Core.Themes;

/// <summary>A paint given as a function of the point, for pictures made of fields rather than shapes.</summary>
internal sealed class FuncPaint(Func<float, float, Color> at) : Paint
{
    public override Color At(float x, float y) => at(x, y);
}
