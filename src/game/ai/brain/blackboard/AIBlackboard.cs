using Taldor.AIBlackboardData.AIBlackboardDatas;

namespace Taldor.AIBlackboardData;

/// <summary>
/// The only channel between the plan and the body, and the place where systems publish their choices. Lookups accept derived
/// records and prefer the newest; removals by type take only that exact type.
/// </summary>
public sealed class AIBlackboard
{
    private readonly List<AIBbData> datas = [];

    public void Add<T>(T bbdata) where T : AIBbData => datas.Add(bbdata);

    public T? GetBBData<T>() where T : AIBbData => (T?)datas.FindLast(static data => data is T);

    /// <summary>A new list, oldest first.</summary>
    public List<T> GetAllBBDatasOfType<T>() where T : AIBbData => [.. datas.OfType<T>()];

    public bool ContainsData<T>() where T : AIBbData => GetBBData<T>() is not null;

    public void RemoveBBData(AIBbData? bbdata)
    {
        if (bbdata is not null)
            datas.Remove(bbdata);
    }

    public void RemoveAll<T>() where T : AIBbData => datas.RemoveAll(IsExactly<T>);

    public void RemoveFirstBBData<T>() where T : AIBbData => RemoveBBData(datas.Find(IsExactly<T>));

    public AIBbData GetWithIndex(int i) => datas[i];

    public int Count() => datas.Count;

    private static bool IsExactly<T>(AIBbData data) => data.GetType() == typeof(T);
}
