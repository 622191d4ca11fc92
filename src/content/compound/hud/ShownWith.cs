namespace Taldor.Content.Compound;

/// <summary>Hides a row of the HUD while its picture is blank, so that nothing shows "00" of a thing he does not have.</summary>
internal sealed class ShownWith(Picture picture, Group row) : Script
{
    public static void Picture(Component row, Picture picture) => row.Object.Add(new ShownWith(picture, row.Object.Add<Group>()));

    protected override void OnAfterFrame() => row.Alpha = picture.Alpha;
}
