namespace Taldor.Content.Menus;

/// <summary>Every web address that the game opens. All are placeholders.</summary>
public static class Addresses
{
    public const string MoreGames = "https://example.org/games";
    public const string Rate = "https://example.org/taldor/rate";
    public const string PrivacyPolicy = "https://example.org/taldor/privacy";
}
