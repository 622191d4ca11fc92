namespace Taldor.Common;

/// <summary>A gun's sounds. One of a list is chosen each time; an empty list is silent.</summary>
public sealed class Sounds
{
    public List<Template> fireSounds = [];
    public List<Template> pullOuts = [];
    public List<Template> holsters = [];
    public List<Template> dryShots = [];
    public List<Template> reloads = [];
    public List<Template> aims = [];
    public List<Template> unAims = [];
}
