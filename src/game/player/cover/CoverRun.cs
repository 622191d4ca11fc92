using Taldor.Player.Triggers;

namespace Taldor.Player;

/// <summary>
/// Running from one cover to another: the one that the camera points at is marked, and the agent takes him there on the
/// cover press. It owns the marker that the agent runs to.
/// </summary>
internal sealed class CoverRun(CoverCSMB cover)
{
    private const string MarkerName = "TempCoverObject";
    private const string HintId = "CamCover";
    private const string Hint = "Press 'Cover' button to move";
    private const float HintSeconds = 0.5f;

    /// <summary>A run outranks being in cover and peeking.</summary>
    private const short RunPriority = -3;

    /// <summary>Marks the cover that he is running to.</summary>
    private SceneObject? marker;

    /// <summary>A cover that the view is on is marked, and the cover press would run there.</summary>
    public bool IsOffered { get; private set; }

    private PlayerAtts Player => cover.player;
    private SetupAndUserInput Input => cover.userInput;

    /// <summary>Marks the cover that the camera points at, and sets off for it if he is told to.</summary>
    public bool CoverCameraTrigger()
    {
        var finder = cover.Finder;
        var (ground, normal) = (finder.CoverGroundPositionCamera, finder.CoverWallNormalCamera);
        IsOffered = finder.HaveCoverCamera
            && Vector3.Distance(ground, cover.Body.Position) > cover.CCoverProps.minDistToGoToCamCover;
        if (!IsOffered)
            return false;

        Player.TryPrintWorldInformationText(HintId, HintSeconds, Hint, ground, Rotations.Facing(-normal));
        if (!Input.CoverDown || !cover.Allows(CoverSystemTriggers.ct_Cover))
            return false;

        cover.Animator.Set(CoverCSMB.cap_Cover, CoverCSMB.c_RunningToCover);
        marker = marker.IfAlive() ?? new SceneObject(MarkerName);
        marker.Transform.Position = ground;
        return true;
    }

    public void BeginRun()
    {
        cover.ExitCover();
        var run = new LocomoteWithAgentFreeToTransformParams(marker!.Transform, MoveType.Run, Player.defaultLocomStyleIndex);
        Player.SmbLoco.OverrideLocomoteWithAgentFreeToTransform(run, RunPriority, CoverCSMB.PeekOrRunKey);
    }

    public void UpdateRun()
    {
        if (Input.AnyKeyDown())
        {
            Player.SmbLoco.ReleaseOverrideLocomoteType(CoverCSMB.PeekOrRunKey);
            cover.Leave();
        }
        else if (cover.IsInCover
            && Player.SmbLoco.RemainingAgentDistance < cover.CCoverProps.toCameraCoverStopDistance
            && cover.CoverAroundTrigger(intentionalEnter: true))
        {
            Player.SmbLoco.ReleaseOverrideLocomoteType(CoverCSMB.PeekOrRunKey);
        }
    }
}
