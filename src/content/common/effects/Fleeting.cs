using Taldor.Common;

namespace Taldor.Content.Common;

/// <summary>
/// Ends an effect that is switched off. Otherwise a shot that went into the holster with its gun would sound again at the
/// next draw.
/// </summary>
internal sealed class Fleeting : Script
{
    /// <summary>Gives an effect its lifetime.</summary>
    public static void Lasts(SceneObject effect, float seconds, float give = 0)
    {
        effect.Add(new Destroy { destroyTime = seconds, destroyTimeRandomize = give });
        effect.Add<Fleeting>();
    }

    protected override void OnDisable() => Object.Destroy();
}
