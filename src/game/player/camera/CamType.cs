namespace Taldor.Player;

/// <summary>The modes of the player's camera.</summary>
public enum CamType
{
    ThirdPerson,
    FirstPerson,
    Focus,
    ThirdPersonToFirstPersonTransition,
    ThirdPersonToFocusTransition,
}
