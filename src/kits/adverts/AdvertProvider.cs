namespace Taldor.Kits.Adverts;

/// <summary>One source of adverts.</summary>
public sealed class AdvertProvider(string name, AdvertMediation mediation)
{
    public string Name => name;

    /// <summary>Clear it, and the provider has nothing ready.</summary>
    public bool IsStocked { get; set; } = true;

    /// <summary>False too while another advert fills the screen, so that they never pile up.</summary>
    public bool HasInterstitial => IsStocked && mediation.IsInitialised && !mediation.IsScreenTaken;

    /// <param name="closed">Told this provider's name.</param>
    public void ShowInterstitial(Action<string> closed)
    {
        if (HasInterstitial)
            mediation.TakeScreen(PlaceholderCards.Interstitial(name, () => closed(name)));
    }
}
