namespace Taldor.AILogic;

/// <summary>Facts by name. It serves as a soldier's picture of the world, and as the conditions of actions and goals.</summary>
public sealed class AIWorldState
{
    public readonly Dictionary<string, AIFactValue> conditions;

    // Content writes condition sets long before any soldier owns one, so a misuse is told to the thread's world. A wrong
    // key is a fault in the planner's content, so it is logged as an error, which fails the tests and the scripted runs.
    private static Log Log => World.Current.Log;

    public AIWorldState() => conditions = [];

    public AIWorldState(Dictionary<string, AIFactValue> facts) => conditions = new(facts);

    public void Add(string key, AIFactValue value)
    {
        if (!conditions.TryAdd(key, value))
            Log.Error($"You tried to add and existing key to dictionary[{key}, {value}]");
    }

    public void Add(KeyValuePair<string, AIFactValue> fact) => Add(fact.Key, fact.Value);

    public void SetKey(string key, AIFactValue value)
    {
        if (ContainsKey(key))
            conditions[key] = value;
        else
            Log.Error("You have tried to set a key that doesnt exist");
    }

    public void SetOrAddKey(string key, AIFactValue value) => conditions[key] = value;

    public void RemoveKeyIfExists(string key) => conditions.Remove(key);

    public bool ContainsKey(string key) => conditions.ContainsKey(key);

    public bool HaveKey(string key) => ContainsKey(key);

    /// <summary>Whether the fact is present and has this value.</summary>
    public bool CompareKey(string key, AIFactValue value) => conditions.TryGetValue(key, out var held) && held.Text == value.Text;

    public bool IsTrue(string key) => CompareKey(key, true);

    /// <summary>The fact's text; empty when there is no such fact.</summary>
    public string GetValue(string key) => conditions.TryGetValue(key, out var held) ? held.Text : "";

    /// <summary>Whether every condition holds. One that the world knows nothing about does not.</summary>
    public static bool ConditionsMatch(AIWorldState conditions, AIWorldState worldState)
    {
        foreach (var (key, wanted) in conditions.conditions)
        {
            if (!worldState.CompareKey(key, wanted))
                return false;
        }
        return true;
    }

    /// <summary>Writes every fact of the first state into the second.</summary>
    public static void OverrideCombine(AIWorldState overrider, AIWorldState dictionary)
    {
        foreach (var (key, value) in overrider.conditions)
            dictionary.conditions[key] = value;
    }

    /// <summary>Whether both hold the very same value objects under the same keys.</summary>
    public static bool IsEqual(AIWorldState a, AIWorldState b) =>
        a.conditions.Count == b.conditions.Count
        && a.conditions.All(fact => ReferenceEquals(b.conditions.GetValueOrDefault(fact.Key), fact.Value));
}
