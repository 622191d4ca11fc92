namespace Taldor.Shell;

/// <summary>The player's progress. The fields are the save file's members, in its order.</summary>
public sealed class SaveData
{
    public const int RobotCount = 4;
    public const int LevelCount = 10;

    public bool isConsent;

    /// <summary>The highest level completed; 0 for none.</summary>
    public int Level;

    public int Coins;
    public bool[] isRobotPurchased = [true, false, false, false];
    public string hashOfSaveData = "";

    public SaveData()
    {
    }

    public SaveData(bool isConsent, int level, int coins, bool[] isRobotPurchased) =>
        (this.isConsent, Level, Coins, this.isRobotPurchased) = (isConsent, level, coins, isRobotPurchased);

    public static SaveData Instance => Of(World.Current);

    public static SaveData Of(World world) => world.Shared<SaveData>();

    internal void CopyFrom(SaveData other) => (isConsent, Level, Coins, isRobotPurchased, hashOfSaveData) =
        (other.isConsent, other.Level, other.Coins, other.isRobotPurchased, other.hashOfSaveData);
}
