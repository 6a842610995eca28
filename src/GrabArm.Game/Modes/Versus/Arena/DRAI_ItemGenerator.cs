using System.Collections;

namespace GrabArm.AIModeTest;

/// <summary>Drops items from a row of points above the arena, each after a warning, and clears them when a round ends.</summary>
public sealed class DRAI_ItemGenerator : Component
{
    const int DropPoints = 5;
    const float DropSpacing = 3.5f;
    const float ReminderDepth = 4.5f;

    /// <summary>Everything created since the last clearing, delivered items included.</summary>
    public readonly Queue<SceneObject> objStack = new();

    public readonly List<Vector2> originPosArr = [];

    public List<Template> itemTemplates = [];
    public Template targetObj = null!;
    public Template reminderTemplate = null!;
    public Vector2 originPos = new(4.5f, 13.89f);

    readonly Wait twoSeconds = Wait.Seconds(15);

    public void GenerateItemimmediately(int count)
    {
        CalculateTool.RandomSort(originPosArr);
        foreach (var point in originPosArr.Take(Math.Max(count, 1)))
        {
            GenerateReminder(point, GenerateItemNormal);
        }
    }

    public void GenerateReminder(Vector2 pos, Action<Vector2> action)
    {
        var line = reminderTemplate.Create(pos - new Vector2(0, ReminderDepth)).Get<WarningBottomLine>();
        (line.endCallblack, line.genneratorPos) = (action, pos);
    }

    public void GenerateItemNormal(Vector2 pos) => objStack.Enqueue(Chance.Pick(itemTemplates).Create(pos));

    public void GenerateTarget(Vector2 pos) => objStack.Enqueue(targetObj.Create(pos));

    public void RoundOver()
    {
        Log.Info("结束");
        DestroyItem();
    }

    public void DestroyItem()
    {
        while (objStack.TryDequeue(out var item))
        {
            if (item.Exists())
            {
                item.Active = false;
                item.Destroy();
            }
        }
    }

    /// <summary>An idle beat. The schedules are the <see cref="RoundController"/>'s, so the mode never starts it.</summary>
    public IEnumerator DelayGenerateItem()
    {
        while (true)
        {
            yield return twoSeconds;
        }
    }

    protected override void OnCreate()
    {
        originPosArr.AddRange(Enumerable.Range(0, DropPoints).Select(i => originPos + new Vector2(DropSpacing * i, 0)));
        this.Listen(AIModeEvent.RoundOver, RoundOver);
    }
}
