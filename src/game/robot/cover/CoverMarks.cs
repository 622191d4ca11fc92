namespace Taldor.Robot;

/// <summary>The signs that show what the cover button would do, and the line along the way to the wall in view.</summary>
internal sealed class CoverMarks(CoverBehaviour cover)
{
    // A little above the ground, or the ground would hide half of the line.
    private static readonly Vector3 Lift = Vectors.Up * 0.03f;

    private Line? line;

    /// <summary>Draws the way from the robot round the bends to the wall.</summary>
    public void DrawPath(Vector3 from, IReadOnlyList<Vector3> bends, Vector3 destination)
    {
        var colour = cover.pathColor;
        line ??= cover.Object.Add(new Line { StartColour = colour, EndColour = colour, StartWidth = 0.01f, EndWidth = 0.02f });
        line.Enabled = true;
        line.Points.Clear();
        line.Points.Add(from + Lift);
        foreach (var bend in bends)
            line.Points.Add(bend + Lift);
        line.Points.Add(destination + Lift);
    }

    /// <summary>The sign on the wall in view, that says the button would run there.</summary>
    public void ShowTakeCover(Vector3 position, Vector3 direction) => DrawSign(cover.coverSign, position, direction);

    public void HideWay()
    {
        line?.Enabled = false;
        UndrawSign(cover.coverSign);
    }

    /// <summary>The sideways signs, drawn beside the robot and mirrored to the side it moves to.</summary>
    public void ShowCornerMoves(bool turn, bool change, Vector3 position, Vector3 direction, float side)
    {
        DrawCornerSign(cover.turnCoverSign, turn, position, direction, side);
        DrawCornerSign(cover.changeCoverSign, change, position, direction, side);
    }

    public void HideChange() => UndrawSign(cover.changeCoverSign);

    public void ShowVault(Vector3 position, Vector3 direction) => DrawSign(cover.jumpCoverSign, position, direction, angle: 30);

    public void HideVault() => UndrawSign(cover.jumpCoverSign);

    /// <summary>Hides the signs of the moves on from a wall.</summary>
    public void HideMoves()
    {
        UndrawSign(cover.turnCoverSign);
        UndrawSign(cover.changeCoverSign);
        UndrawSign(cover.jumpCoverSign);
    }

    /// <param name="angle">Degrees to tip it towards lying flat.</param>
    private static void DrawSign(
        SceneObject sign, Vector3 position, Vector3 direction, float angle = 0, float side = 1, bool mirror = false)
    {
        sign.Active = true;
        sign.Transform.Place(position, Rotations.Facing(direction) * Rotations.About(Vectors.Right, angle));
        if (mirror)
            sign.Transform.LocalScale = new Vector3(side, 1, 1) * sign.Transform.LocalScale.Z;
    }

    private static void UndrawSign(SceneObject sign) => sign.Active = false;

    private static void DrawCornerSign(SceneObject sign, bool shown, Vector3 position, Vector3 direction, float side)
    {
        if (shown)
            DrawSign(sign, position, direction, angle: 90, side, mirror: true);
        else
            UndrawSign(sign);
    }
}
