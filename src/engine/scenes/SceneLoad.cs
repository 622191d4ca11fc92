namespace Taldor.Engine.Scenes;

/// <summary>A scene on its way in, while the old one keeps running.</summary>
public sealed class SceneLoad
{
    private int prepared;

    internal SceneLoad(Scene scene) => Scene = scene;

    /// <summary>From 0 to 1, at which the scene is ready to take over.</summary>
    public float Progress => prepared / (Scene.Preparations.Length + 1f);

    /// <summary>While this is set, a ready scene waits.</summary>
    public bool IsHeld { get; set; }

    internal Scene Scene { get; }

    /// <summary>Does one frame's share of the work, and says whether the scene should take over now.</summary>
    internal bool Advance()
    {
        if (prepared > Scene.Preparations.Length)
            return !IsHeld;

        Scene.Preparations.ElementAtOrDefault(prepared++)?.Invoke();
        return false;
    }
}
