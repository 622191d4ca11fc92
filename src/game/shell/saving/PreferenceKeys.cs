namespace Taldor.Shell;

/// <summary>What the menus keep in the preferences rather than in the save file.</summary>
public static class PreferenceKeys
{
    public const string PolicyAccepted = "PolicyAccepted";
    public const string RateUs = "RateUs";
    public const string Earning = "Earning";

    /// <summary>Stored under a key whose presence is all that matters.</summary>
    public const int Present = 6676;
}
