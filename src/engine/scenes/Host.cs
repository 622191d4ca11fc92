namespace Taldor.Engine.Scenes;

/// <summary>What a game may ask of the program around it.</summary>
public sealed class Host(Log log)
{
    /// <summary>Raised for addresses that are safe to hand to the system. With no listener, nothing opens.</summary>
    public event Action<Uri>? AddressRequested;

    /// <summary>Raised for an address that was asked for but that nothing here could open.</summary>
    public event Action<Uri>? AddressUnopened;

    /// <summary>What a store knows the program by.</summary>
    public string AppIdentifier => "org.example.taldor";

    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    /// <summary>Opens a web or store address; any other kind is refused.</summary>
    public void OpenAddress(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "market")
        {
            if (AddressRequested is null)
                AddressUnopened?.Invoke(uri);
            else
                AddressRequested(uri);
        }
        else
        {
            log.Warning($"\"{address}\" is not a web or store address, so it was not opened.");
        }
    }

    /// <summary>For the program around the game, when the system could not open an address that it was handed.</summary>
    public void CouldNotOpen(Uri address) => AddressUnopened?.Invoke(address);
}
