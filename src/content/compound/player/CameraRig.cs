using Taldor.Content.Common;
using Taldor.Player;

namespace Taldor.Content.Compound;

/// <summary>The camera over the player's shoulder, and the points along its line of sight that he moves and aims by.</summary>
internal static class CameraRig
{
    public const float FieldOfView = 60;

    /// <summary>Far enough that the gun and the camera, which both point at it, are as good as parallel.</summary>
    public const float AimDistance = 50;

    /// <summary>The order for scripts that need the camera to be in this frame's place.</summary>
    public const int AfterCamera = AfterBones + 1;

    private const int AfterBones = 10;

    // Metres over to the right, and metres back for each unit of the lens's half-height: his figure, some 0.65 m across,
    // then takes a fifth of a wide picture, and its right edge is a tenth of the picture's height from the crosshair.
    private const float AimingAcross = 0.8f, AimingBack = 1.1f;

    /// <summary>From his head to the camera when nothing else is going on.</summary>
    private static readonly Vector3 Offset = new(0.55f, 0.08f, -3.2f);

    /// <summary>
    /// From his head to the camera while he aims through this field of view: far enough back that his figure takes a fifth
    /// of the picture's width at most, and far enough over to the right that it keeps clear of the crosshair. A zoom still
    /// brings the target closer; only he keeps his size.
    /// </summary>
    public static Vector3 Aiming(float fieldOfView) => new(AimingAcross, 0.12f, -AimingBack / Scalar.Tan(fieldOfView / 2));

    /// <summary>What to push for the camera to stand at an offset from his head.</summary>
    public static ThirdPersonCameraParams View(Vector3 offset, float fieldOfView) =>
        new() { AddedThirdPersonOffset = offset - Offset, AddedFieldOfView = fieldOfView - FieldOfView };

    public static SceneObject Build()
    {
        var rig = new SceneObject("Camera Rig");
        rig.Add(new PlayerCamera
        {
            Order = AfterBones,
            startRotations = new(0, 6),
            _XYMouseSpeedMultiplier = new(LookControl.DegreesPerPixel * 50),
            // A quick flick of the wrist can turn him a quarter round or more within one frame; only a wilder jump is cut short.
            ignoreMouseBiggerThanXY = new(1200),
            ignoreFPSMouseBiggerThanXY = new(1200),
            defaultCameraOffset = Offset,
            defaultOffsetLerpSpeed = 10,
            defaultPositionLerpSpeed = 1.5f,
            defaultVerticalRotationLimitsMaxMin_TPS = new(55, -60),
            defaultFieldOfView = FieldOfView,
            defaultFieldOfViewLerpSpeed = 0.16f,
            wallDetectLayerMask = Layers.Scenery,
            wallDetectRadius = 0.16f,
            resetThirdPersonSpeed = new(30),
            fpsLookCamPlayerOffset = new(0, 0.1f, 0.24f),
            limitFPSVerticalAngle = new(-70, 70),
        });

        var lens = rig.AddChild(PlayerCamera.LensName);
        lens.Tag = Camera.MainTag;
        lens.Add(new Camera { FieldOfView = FieldOfView });

        rig.AddChild(PlayerCamera.MoveReferenceName);
        rig.AddChild("TurnTo Reference", Vectors.Forward * AimDistance);
        var target = rig.AddChild("Aim").AddChild("Target", Vectors.Forward * AimDistance);
        target.Tag = "Target";
        target.Add(new TargetLogic { fireReference = target.AddChild("Fire Reference").Transform });
        return rig;
    }
}
