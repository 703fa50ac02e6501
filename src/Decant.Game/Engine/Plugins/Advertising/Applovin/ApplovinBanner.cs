/*
 * Passes show and hide to the binding and derives readiness from the SDK's text messages, as
 * classified by ApplovinMessageRules.
 */
namespace Engine.Plugins.Advertising.Applovin;

public sealed class ApplovinBanner : IAdBanner
{
    private readonly IApplovinBinding _binding;

    public ApplovinBanner(IApplovinBinding binding) => _binding = binding;

    public bool IsReady { get; private set; }

    public void Show() => _binding.ShowBanner();

    public void Hide() => _binding.HideBanner();

    public void OnMessage(string message)
    {
        // Displayed and unrecognised messages leave the readiness as it was.
        switch (ApplovinMessageRules.Banner(message))
        {
            case ApplovinMessage.Loaded: IsReady = true; break;
            case ApplovinMessage.LoadFailed: IsReady = false; break;
        }
    }
}
