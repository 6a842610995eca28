namespace GrabArm.Playtest;

/// <summary>Records of players who have come some way, for <see cref="BootOptions.Save"/>.</summary>
public static class Saves
{
    /// <summary>A player who has passed every map level before <paramref name="level"/>, without any stars.</summary>
    public static Action<GameDataStruct> AtLevel(int level) => save =>
    {
        save.IsGuide = false;
        save.curLevel = level;
        for (int passed = 1; passed < level; passed++)
        {
            save.MainLevelMedal[passed] = new MainLevelData { lvId = passed, IsPass = true };
            save.MainlvInfoList.Add(passed + 1);
        }
    };
}
