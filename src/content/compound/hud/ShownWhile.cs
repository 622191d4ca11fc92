namespace Taldor.Content.Compound;

/// <summary>Hides a piece of the HUD whenever it has nothing to say.</summary>
internal sealed class ShownWhile(Func<bool> condition, Group piece) : Script
{
    public static void Add(Component piece, Func<bool> condition) =>
        piece.Object.Add(new ShownWhile(condition, piece.Object.Add<Group>()));

    protected override void OnAfterFrame() => piece.Alpha = condition() ? 1 : 0;
}
