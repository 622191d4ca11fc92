/*
 * Places, tips and hides the signs and the drawn path. DrawCornerSign shows or hides a sign by its
 * flag, and HideMarks clears the lot, restarting the path delay through ForgetPath.
 */
namespace Taldor.Robot;

// The signs that show what the cover button would do.
public sealed partial class CoverBehaviour
{
    /// <param name="angle">Degrees to tip it towards lying flat.</param>
    private static void DrawSign(
        SceneObject sign, Vector3 position, Vector3 direction, float angle = 0, float side = 1, bool mirror = false)
    {
        sign.Active = true;
        sign.Transform.Place(position, Rotations.Facing(direction) * Rotations.About(Vectors.Right, angle));
        // The size is read from Z, which is not mirrored, so repeated draws do not flip it back:
        // side -1 and Z 0.2 give (-0.2, 0.2, 0.2).
        if (mirror)
            sign.Transform.LocalScale = new Vector3(side, 1, 1) * sign.Transform.LocalScale.Z;
    }

    private static void UndrawSign(SceneObject sign) => sign.Active = false;

    private void DrawCornerSign(SceneObject sign, bool shown, float side)
    {
        if (shown)
            DrawSign(sign, Transform.Position + 3 * shift + Vectors.Up * 0.5f, -coverWall.Normal, angle: 90, side, mirror: true);
        else
            UndrawSign(sign);
    }

    private void UndrawPath() => line?.Enabled = false;

    private void HideMarks()
    {
        ForgetPath();
        UndrawSign(turnCoverSign);
        UndrawSign(changeCoverSign);
        UndrawSign(jumpCoverSign);
    }
}
