using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Taldor.Shell;

/// <summary>
/// Writes and reads the save file, which carries a digest of itself. No failure here stops the game or loses a file.
/// </summary>
public static class SaveLoad
{
    private const string FileName = "SavedGame.json";

    // The digest is taken over this very layout, so it has to be the same on every system.
    private static readonly JsonSerializerOptions Layout = new() { IncludeFields = true, WriteIndented = true, NewLine = "\n" };

    private static DataFolder Folder => World.Current.Data;

    private static FileState OnDisk => World.Current.Shared<FileState>();

    public static string GetSavePath() => Folder.PathOf(FileName);

    /// <summary>Why progress made now would be lost when the game ends; null if it would be kept.</summary>
    public static Unsaved? Unsaved => OnDisk.Unsaved;

    public static string HashGenerator(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>The current values with an empty digest.</summary>
    public static SaveData SaveObjectCreator()
    {
        var save = SaveData.Instance;
        return new SaveData(save.isConsent, save.Level, save.Coins, save.isRobotPurchased);
    }

    public static void SaveProgress()
    {
        SaveData.Instance.hashOfSaveData = HashGenerator(ToJson(SaveObjectCreator()));
        if (OnDisk.IsProtected)
        {
            World.Current.Log.Warning($"Progress was not saved, because that would replace {GetSavePath()}, which could not be loaded.");
            OnDisk.Unsaved ??= Folder.Diagnose(FileName, FileTrouble.CannotRead);
        }
        else
        {
            OnDisk.IsStale = !Folder.TryWrite(FileName, ToJson(SaveData.Instance));
            OnDisk.Unsaved = OnDisk.IsStale ? Folder.Diagnose(FileName, FileTrouble.CannotWrite) : null;
        }
    }

    public static void LoadProgress()
    {
        // Loading an older file would take back what was won since; the write gets another try instead.
        if (OnDisk.IsStale)
        {
            SaveProgress();
            return;
        }

        OnDisk.IsProtected = !TryRead(out string? text);
        if (OnDisk.IsProtected)
        {
            OnDisk.Unsaved = Folder.Diagnose(FileName, FileTrouble.CannotRead);
            return;
        }

        if (text is null)
        {
            World.Current.Log.Information($"New Save File Created: {GetSavePath()}");
            SaveProgress();
            return;
        }

        if (Verified(text) is { } loaded)
            SaveData.Instance.CopyFrom(loaded);
        else
            StartAfresh();
        World.Current.Log.Information($"Game Loaded: {GetSavePath()}");
    }

    /// <summary>
    /// Starts readying the file's layout and digest on another thread, and returns at once. Their first use takes a tenth of a
    /// second, most of it spent looking over the types that the layout may hold. Nothing waits for it: a load that comes
    /// first does no more than it would have done anyway, so a scene can start it with its preparations and build on.
    /// </summary>
    public static void PrepareAside() => Task.Run(() =>
    {
        string blank = ToJson(new SaveData());
        _ = (Parse(blank), HashGenerator(blank));
    });

    public static void DeleteProgress() => Folder.TryDelete(FileName);

    private static string ToJson(SaveData save) => JsonSerializer.Serialize(save, Layout);

    private static bool TryRead(out string? text)
    {
        try
        {
            text = Folder.Read(FileName);
            return true;
        }
        catch (Exception fault) when (DataFolder.IsFileFault(fault))
        {
            World.Current.Log.Warning($"Could not read {FileName}: {fault.Message}");
            text = null;
            return false;
        }
    }

    /// <summary>The progress in a file, or null if the file is malformed or does not match its digest.</summary>
    private static SaveData? Verified(string text)
    {
        if (Parse(text) is not { } file)
            return null;

        var now = SaveData.Instance;
        var save = new SaveData(
            file.isConsent ?? now.isConsent,
            file.Level ?? now.Level,
            file.Coins ?? now.Coins,
            file.isRobotPurchased ?? now.isRobotPurchased);
        save.hashOfSaveData = HashGenerator(ToJson(save));
        return save.hashOfSaveData == file.hashOfSaveData && save.isRobotPurchased.Length == SaveData.RobotCount
            ? InRange(save)
            : null;
    }

    // Anyone can recompute the digest, so a file that matches it may still hold what play could never reach: a level
    // below 1 that locks the first, debts, or no first robot to play with. What is out of range is brought back into
    // it, rather than costing the player the rest of the file.
    private static SaveData InRange(SaveData save)
    {
        var fitted = new SaveData(
            save.isConsent, Math.Clamp(save.Level, 0, SaveData.LevelCount), Math.Max(save.Coins, 0), save.isRobotPurchased);
        if ((fitted.Level, fitted.Coins) == (save.Level, save.Coins) && save.isRobotPurchased[0])
            return save;

        fitted.isRobotPurchased = [true, .. save.isRobotPurchased[1..]];
        World.Current.Log.Warning($"{FileName} held level {save.Level}, {save.Coins} coins and robots "
            + $"[{string.Join(", ", save.isRobotPurchased)}], which were brought into range.");
        fitted.hashOfSaveData = HashGenerator(ToJson(fitted));
        return fitted;
    }

    private static Members? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<Members>(text, Layout);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void StartAfresh()
    {
        OnDisk.IsProtected = !Folder.TrySetAside(FileName);
        OnDisk.Unsaved = OnDisk.IsProtected ? Folder.Diagnose(FileName, FileTrouble.CannotRead) : null;
        SaveData.Instance.CopyFrom(new SaveData());
        SaveProgress();
        World.Current.Log.Warning("Save file modification detected, Resetting your progress !");
    }

    /// <summary>What a file holds; null for a member that it lacks.</summary>
    private sealed record Members(bool? isConsent, int? Level, int? Coins, bool[]? isRobotPurchased, string? hashOfSaveData);

    private sealed class FileState
    {
        /// <summary>It may be good but could be neither read nor moved, and so must not be replaced.</summary>
        public bool IsProtected;

        /// <summary>The last write failed, so it is older than the progress in memory.</summary>
        public bool IsStale;

        public Unsaved? Unsaved;
    }
}
