/*
 * Mixes the property tracks of the layers' clips and writes the results to the scene. The
 * constructor makes one channel for each pair of path and property, and remembers the value found
 * there as its rest. Each Write starts again from rest, applies the layers in order, and only then
 * touches the targets.
 */
namespace Taldor.Engine.Animation;

/// <summary>
/// Writes the properties that a controller's clips drive. One that no playing clip drives goes back to how it was.
/// </summary>
internal sealed class PropertyMixer
{
    private readonly List<Channel> channels = [];
    private readonly Dictionary<Track, Channel> channelOf = new(ReferenceEqualityComparer.Instance);

    public PropertyMixer(Controller controller, SceneObject root)
    {
        foreach (var tracks in controller.Clips.SelectMany(clip => clip.Tracks).GroupBy(track => (track.Path, track.Property)))
        {
            var (path, property) = tracks.Key;
            // An empty path means the root itself. A path that leads nowhere stops construction.
            var target = (path == "" ? root : root.Transform.Child(path)?.Object)
                ?? throw new ControllerException(controller, $"drives \"{path}\", which \"{root.Name}\" does not have");
            channels.Add(new Channel(target, property));
            foreach (var track in tracks)
                channelOf[track] = channels[^1];
        }
    }

    public void Write(AnimatorLayer[] layers)
    {
        if (channels.Count == 0)
            return;

        foreach (var channel in channels)
            channel.Value = channel.Rest;

        foreach (var layer in layers)
        {
            foreach (var mixed in layer.Mix)
                Add(mixed, layer.ShownWeight);
            // Pulls are applied only once the whole layer is added up, so each clip is measured
            // against the same value and their order does not matter.
            foreach (var channel in channels)
                (channel.Value, channel.Pull) = (channel.Value + channel.Pull, Vector3.Zero);
        }

        foreach (var channel in channels)
        {
            if (channel.Target.IsAlive())
                channel.Property.Write(channel.Target, channel.Value);
        }
    }

    private void Add(MixedClip mixed, float layerWeight)
    {
        var (tracks, phase) = (mixed.Clip.Tracks, mixed.Clip.PhaseAfter(mixed.To));
        for (int i = 0; i < tracks.Count; i++)
        {
            var channel = channelOf[tracks[i]];
            // From a value of 0, two clips at 10 and 20 with weights of 0.5 pull by 5 and 10,
            // giving 15; a layer weight of 0.5 halves that to 7.5. Weights that add up to less
            // than 1 leave part of the value below.
            channel.Pull += (tracks[i].ValueAt(phase) - channel.Value) * (mixed.Weight * layerWeight);
        }
    }

    private sealed class Channel(SceneObject target, AnimatedProperty property)
    {
        public SceneObject Target { get; } = target;

        public AnimatedProperty Property { get; } = property;

        /// <summary>
        /// Read once at construction, so the mixer must be built while the property still has its
        /// undriven value.
        /// </summary>
        public Vector3 Rest { get; } = property.Read(target);

        /// <summary>What the layers so far have made of it.</summary>
        public Vector3 Value { get; set; }

        /// <summary>How far the layer being mixed wants to move it.</summary>
        public Vector3 Pull { get; set; }
    }
}
