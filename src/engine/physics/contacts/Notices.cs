namespace Taldor.Engine.Physics;

/// <summary>The hook calls that a step owes. They wait until it is over, so that scripts may change anything they like.</summary>
internal sealed class Notices
{
    private readonly List<(Hooks Hook, Collider To, Contact Contact)> waiting = [];

    /// <summary>Calls a hook on a collider's object, and on its body's.</summary>
    public static void Deliver(Hooks hook, Collider to, in Contact contact)
    {
        to.Object.Send(hook, Call, (hook, contact));
        if (to.Body is { } body && body.Object != to.Object)
            body.Object.Send(hook, Call, (hook, contact));
    }

    public void Post(Hooks hook, Pair pair) => Post(hook, pair, default);

    /// <param name="contact">As the pair's first collider sees it.</param>
    public void Post(Hooks hook, Pair pair, in Contact contact)
    {
        if (Listens(pair.First, hook))
            waiting.Add((hook, pair.First, contact with { Other = pair.Second }));
        if (Listens(pair.Second, hook))
            waiting.Add((hook, pair.Second, new Contact(pair.First, contact.Point, -contact.Normal, -contact.RelativeVelocity)));
    }

    /// <summary>Ends go first: a script that keeps one flag for "touching anything" then ends the step with it right.</summary>
    public void DeliverAll()
    {
        const Hooks Ends = Hooks.OnContactEnd | Hooks.OnTouchEnd;
        foreach (bool ends in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (var (hook, to, contact) in waiting)
            {
                if ((hook & Ends) != 0 == ends)
                    Deliver(hook, to, contact);
            }
        }

        waiting.Clear();
    }

    private static bool Listens(Collider collider, Hooks hook) =>
        collider.Object.Wants(hook) || ((collider.Owner ?? collider.Body)?.Object.Wants(hook) ?? false);

    private static void Call(Script script, (Hooks Hook, Contact Contact) notice)
    {
        switch (notice.Hook)
        {
            case Hooks.OnContactBegin: script.OnContactBegin(notice.Contact); break;
            case Hooks.OnContactHold: script.OnContactHold(notice.Contact); break;
            case Hooks.OnContactEnd: script.OnContactEnd(notice.Contact); break;
            case Hooks.OnTouchBegin: script.OnTouchBegin(notice.Contact.Other); break;
            case Hooks.OnTouchHold: script.OnTouchHold(notice.Contact.Other); break;
            case Hooks.OnTouchEnd: script.OnTouchEnd(notice.Contact.Other); break;
        }
    }
}
