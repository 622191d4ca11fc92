using Taldor.Common;

namespace Taldor.Player.Hud;

/// <summary>The HUD that floats beside the player: what he holds, how much of it he has, his health, and hints.</summary>
public sealed partial class Canvas3D : Script
{
    public float positionLerpSpeed { get; init; } = 7;

    /// <summary>Follow the player, turn with the camera and grow with its distance. When off, it stays put.</summary>
    public bool useCamDistanceResizer { get; init; } = true;
    public float maxScaleAtDist { get; init; } = 2.5f;
    public float maxScale { get; init; } = 0.005f;
    public float minScaleAtDist { get; init; } = 0.75f;
    public float minScale { get; init; } = 0.002f;

    public bool showPlayerHealth { get; init; } = true;

    /// <summary>Tint every picture with "Background" in its name by the player's health.</summary>
    public bool changeHudColorFromToWithHealth { get; init; } = true;
    public Colour zeroColor { get; init; } = Colour.White;
    public Colour maxColor { get; init; } = Colour.White;

    // How far from the bone it floats: to the side that the camera is on, and upwards.
    public float rightFix { get; init; }
    public float leftFix { get; init; }
    public float upFix { get; init; }
    public Bone bone { get; init; } = Bone.Head;

    /// <summary>Handed over once the readout is built, before the first frame.</summary>
    public HudParts parts { get; set; } = new();

    private List<Picture> bgImages = [];
    private PlayerAtts player = null!;
    private PlayerCamera playerCamera = null!;
    private Health playerHealth = null!;
    private Transform followBone = null!;
    private Label? healthText;
    private float shownHealth = float.NaN;

    protected override void OnStart()
    {
        if (World.Tagged("Player")?.Get<PlayerAtts>() is not { } found)
        {
            World.Log.Information("Needed reference not found..." + this);
            Object.Active = false;
            return;
        }

        player = found;
        playerHealth = player.Need<Health>();
        playerCamera = player.Need<SetupAndUserInput>().cameraRig!.Need<PlayerCamera>();
        followBone = player.Animator.TransformOf(bone);
        infoTextParentPanel = parts.InfoTextPanel;
        SetUpBelongings();
        SetUpHealth();
    }

    // After the camera has moved: a frame behind it, the HUD would shake whenever the view turns.
    protected override void OnAfterFrame()
    {
        ShowHealth();
        HudTextUpdate(infoTexts);
        HudTextUpdate(worldInfoTexts);
        ManageSize();
    }

    /// <summary>Put away, as when he dies, it takes its signs out in the world with it: they would stand there, frozen.</summary>
    protected override void OnDisable()
    {
        foreach (var sign in worldInfoTexts)
            sign.Panel.Parent?.Object.Destroy();
        worldInfoTexts.Clear();
    }

    private void SetUpHealth()
    {
        healthText = parts.HealthText;
        if (!showPlayerHealth)
            healthText?.Transform.Parent?.Object.Active = false;
        else if (changeHudColorFromToWithHealth)
            bgImages = Object.AllBelow<Picture>().FindAll(image => image.Enabled && image.Object.Name.Contains("Background"));
    }

    private void ShowHealth()
    {
        if (!showPlayerHealth || healthText is null || playerHealth.health == shownHealth)
            return;

        // The last bullet takes more than was left, which is nothing to show; and while any is left he is not at 0.
        shownHealth = playerHealth.health;
        healthText.Text = $"{(shownHealth > 0 ? MathF.Max(shownHealth, 1) : 0):0}";
        foreach (var image in bgImages)
            image.Colour = Colour.Mix(zeroColor, maxColor, shownHealth / playerHealth.maxHealth);
    }

    private void ManageSize()
    {
        // A player who was switched off for a missing part leaves no camera to follow.
        if (!useCamDistanceResizer || !playerCamera.IsLive)
            return;

        var camera = playerCamera.Cam.Transform;
        float sideways = playerCamera.currentOffset.X >= 0 ? rightFix : -leftFix;
        var targetPosition = followBone.Position + camera.Right * sideways + Vectors.Up * upFix;
        Transform.Position = Vectors.Mix(Transform.Position, targetPosition, World.Clock.FrameTime * positionLerpSpeed);
        Transform.Angles = Transform.Angles with { Y = camera.Angles.Y };

        float farness = Scalar.Progress(minScaleAtDist, maxScaleAtDist, Vector3.Distance(camera.Position, Transform.Position));
        Transform.LocalScale = new Vector3(Scalar.Mix(minScale, maxScale, farness));
    }
}
