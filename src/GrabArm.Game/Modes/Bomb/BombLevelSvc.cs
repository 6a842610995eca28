using GrabArm.main;

namespace GrabArm.BombMode;

/// <summary>The bomb levels by kind of target and by their number within that kind.</summary>
public sealed class BombLevelSvc : Singleton<BombLevelSvc>
{
    /// <summary>The kind whose picture breaks into shards.</summary>
    public const int ShardKind = 1;

    /// <summary>The kind whose picture loses its pixels.</summary>
    public const int PixelKind = 2;

    public readonly Dictionary<int, Dictionary<int, BombLevelData>> levelDicByType = [];

    public void Init() => InitLevelData();

    /// <summary>Builds the index unless an earlier scene has.</summary>
    public void EnsureIndexed()
    {
        if (GetBombLevelData(ShardKind, 1) is null)
        {
            Init();
        }
    }

    public void InitLevelData()
    {
        var table = TableManager.Instance.tab;
        for (int id = 1; id <= table.BombLevelData.Count; id++)
        {
            var row = table.BombLevelDataById[id];
            levelDicByType.TryAdd(row.LvType, []);
            levelDicByType[row.LvType].Add(row.LvId, row);
        }
    }

    public Dictionary<int, BombLevelData>? GetBombLevelDataDic(int lvType) => levelDicByType.GetValueOrDefault(lvType);

    public BombLevelData? GetBombLevelData(int lvType, int LvId) => GetBombLevelDataDic(lvType)?.GetValueOrDefault(LvId);
}
