namespace Taldor.Content.Common;

/// <summary>Sounds whenever its body is knocked, the louder the harder.</summary>
internal sealed class Clatter(Sound sound, float volume) : Script
{
    // Metres a second.
    private const float Softest = 1.2f;
    private const float Hardest = 6;

    protected override void OnContactBegin(Contact contact)
    {
        float speed = MathF.Abs(Vector3.Dot(contact.RelativeVelocity, contact.Normal));
        if (speed > Softest)
            World.Voices.PlayAt(sound, contact.Point, volume * Scalar.Saturate(speed / Hardest));
    }
}
