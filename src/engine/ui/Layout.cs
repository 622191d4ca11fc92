namespace Taldor.Engine.UI;

/// <summary>Walks the canvases, sizes every box, and lists what shows and what takes the pointer, from back to front.</summary>
internal sealed class Layout
{
    public List<Placed> Visuals { get; } = [];

    /// <summary>Pointer targets and blocking pictures. Only screen canvases have any.</summary>
    public List<Placed> Targets { get; } = [];

    public void Rebuild(ReadOnlySpan<Canvas> canvases, Vector2 window)
    {
        Visuals.Clear();
        Targets.Clear();
        foreach (var canvas in canvases)
        {
            if (!canvas.InWorld)
                canvas.FitTo(window);
            Visit(canvas.Object, new Placed(canvas, canvas, canvas.Area, new Rect(Vector2.Zero, window), 1), !canvas.InWorld);
        }
    }

    /// <summary>The index of the topmost target under a point, or -1.</summary>
    public int TargetAt(Vector2 point)
    {
        int index = Targets.Count - 1;
        while (index >= 0 && !Targets[index].Covers(point))
            index--;
        return index;
    }

    /// <summary>
    /// Whether a blocking picture lies over a target's centre. One that is scrolled out of view is judged at the edge.
    /// </summary>
    public bool IsBlocked(int index)
    {
        var centre = Vector2.Clamp(Targets[index].Pixels.Centre, Targets[index].Clip.Min, Targets[index].Clip.Max - Vector2.One);
        for (int above = index + 1; above < Targets.Count; above++)
        {
            if (Targets[above].Component is Picture && Targets[above].Covers(centre))
                return true;
        }

        return false;
    }

    private void Visit(SceneObject member, Placed place, bool interactable)
    {
        if (member.Get<Group>() is { Enabled: true } group)
        {
            place = place with { Alpha = place.Alpha * group.Alpha };
            interactable &= group.Interactable;
        }

        for (int i = 0; i < member.Components.Count; i++)
            Note(member.Components[i], ref place, interactable);

        var children = member.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].Object;
            if (!child.Active || child.Get<Canvas>() is not null)
                continue;

            var box = child.Get<Box>();
            box?.LayOutIn(place.Area);
            Visit(child, place with { Area = box?.Area ?? place.Area }, interactable);
        }
    }

    private void Note(Component component, ref Placed place, bool interactable)
    {
        if (!component.IsLive)
            return;

        if (component is Visual && place.Alpha > 0)
            Visuals.Add(place with { Component = component });
        if (interactable && component is IPointerTarget or Picture { Blocks: true })
            Targets.Add(place with { Component = component });

        (component as Stack)?.Arrange(place.Area);
        (component as Scroller)?.KeepContentIn(place.Area);
        if (component is Scroller or Cutout)
            place = place with { Clip = place.Clip.Intersect(Placed.ToPixels(component.Transform, place.Area)) };
    }
}
