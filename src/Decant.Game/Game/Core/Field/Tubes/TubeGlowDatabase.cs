using Engine.Data;
using Game.Common.Animations;

namespace Game.Core.Field.Tubes;

/// <summary>The glow of every tube of the scene, for the sorted-tube flash and the added tube.</summary>
public sealed class TubeGlowDatabase : ADatabase<TubeId, TubeGlowAnimation>
{
}
