namespace Taldor.Kits.Loader;

/// <summary>
/// Changes scene behind a curtain, which falls while the new scene is prepared and lifts once it has taken over.
/// </summary>
public sealed class SceneLoader : Script
{
    private const float FadeSeconds = 0.25f;

    private readonly SceneLoad load;
    private readonly Picture curtain;
    private readonly int loadsBefore;

    private SceneLoader(SceneLoad load, Picture curtain, int loadsBefore) =>
        (this.load, this.curtain, this.loadsBefore) = (load, curtain, loadsBefore);

    // Asked for from wherever a scene is left, component or not; the curtain, like any new object, joins the thread's world.
    public static void Load(string scene)
    {
        var scenes = World.Current.Scenes;
        if (scenes.LoadGradually(scene) is not { } load)
            return;

        load.IsHeld = true;
        var holder = new SceneObject("Scene Loader") { OutlivesScene = true };
        holder.Add(new Canvas { Order = int.MaxValue });
        holder.Add(new SceneLoader(load, holder.Add(new Picture { Colour = Colour.Clear, Blocks = true }), scenes.LoadCount));
    }

    protected override void OnFrame()
    {
        bool arrived = World.Scenes.LoadCount != loadsBefore;
        curtain.Alpha = Scalar.Approach(curtain.Alpha, arrived ? 0 : 1, World.Clock.RealFrameTime / FadeSeconds);
        curtain.Blocks = !arrived;
        load.IsHeld = curtain.Alpha < 1;
        if (arrived && curtain.Alpha == 0)
            Object.Destroy();
    }
}
