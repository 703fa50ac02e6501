using Platform.Nodes;

namespace Platform.Ads.Simulation;

/// <summary>Runs the overlay's countdown with the frame.</summary>
internal sealed class AdOverlayRunner : Behaviour
{
    public AdOverlay? Overlay { get; set; }

    public override void Update(float deltaTime) => Overlay?.Tick(deltaTime);
}
