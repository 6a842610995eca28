/*
 * Tallies the targets in the pot by name and compares them with the answer. InitAnswer copies that
 * answer from the goal board, which must have parsed it first; afterwards Count feeds in +1 or -1
 * and then asks IsFood04Complete for the verdict.
 */
namespace GrabArm;

// The equation pot: it must hold exactly the fruit of the answer, and no others.
public sealed partial class DiningRoomCheckPotItem
{
    readonly Dictionary<string, int> food04TargetDic = [];
    readonly List<string> foo04TargetStrList = [];
    readonly Dictionary<string, int> food04CurrentDic = [];

    public int GetFoo04TargetData(string name) => food04TargetDic.GetValueOrDefault(name);

    public int GetFoo04CurrentData(string name) => food04CurrentDic.GetValueOrDefault(name);

    public int GetFoo04TargetSumCount() => food04TargetDic.Values.Sum();

    public void SetFoo04CurrentData(string name, int num)
    {
        food04CurrentDic[name] = GetFoo04CurrentData(name) + num;
        Log.Info($"当前目标物{name}数量:{food04CurrentDic[name]}");
    }

    /// <summary>
    /// For an answer of three Peach and one Pear, ItemCnt must be 4; one foreign target makes it 5
    /// and fails.
    /// </summary>
    public bool IsFood04Complete() => foo04TargetStrList.TrueForAll(name =>
        GetFoo04CurrentData(name) == GetFoo04TargetData(name) && ItemCnt == GetFoo04TargetSumCount());

    void InitAnswer()
    {
        foreach (var (name, count) in DiningRoomFoodChallenge.instance.food04TargetList)
        {
            foo04TargetStrList.Add(name);
            food04TargetDic.Add(name, count);
        }
    }
}
