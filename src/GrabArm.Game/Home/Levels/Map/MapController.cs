/*
 * Joins the sections laid out by MapMaker, the level table and the save into a working map. Init
 * must run first: it publishes Instance, gathers the buttons in travel order and binds them to the
 * levels by id. A button that qualifies reports itself as ActiveButton once its icon is loaded.
 * The scrolling methods turn that button's place into a scroll position, and leave the scroll as
 * it is while there is no active button or scroll view.
 */
using System.Collections;

namespace GrabArm.LevelMap;

/// <summary>Binds the map's buttons to the level table and the save, and scrolls to the level that is next.</summary>
public sealed class MapController : Component
{
    const float GlideDelay = 0.1f;
    const float GlideSeconds = 0.25f;

    public static MapController Instance = null!;

    public Canvas? parentCanvas;
    public MapMaker? mapMaker;
    public int biomesCount = 6;

    /// <summary>The level whose button was tapped last.</summary>
    public int currentLevel = 1;
    public int topPassedLevel = 1;
    public bool scrollToActiveButton = true;

    List<LevelPage> mapLevelButtons = [];
    LevelPage? activeButton;
    ScrollView? sRect;
    SceneObject content = null!;

    public IReadOnlyList<LevelPage> MapLevelButtons => mapLevelButtons;

    /// <summary>
    /// LevelPage assigns this with ??=, so the first button to report itself stays.
    /// </summary>
    public LevelPage? ActiveButton { get => activeButton; set => activeButton = value; }

    public SoundManager MSound => SoundManager.Instance;

    float MapLength => Vector2.Dot(content.Size, mapMaker!.Axis);

    /// <summary>
    /// The button's place along the map's axis, in the content's own space. Callers check first
    /// that there is an active button.
    /// </summary>
    float ActivePlace => Vector2.Dot(content.PointToLocal(activeButton!.Node.Position), mapMaker!.Axis);

    /// <summary>The scroll position that shows the active button, reckoned as if the window were one section long.</summary>
    float ActiveScroll
    {
        get
        {
            // With 5 sections and a length of 5000, travel is 4000, and a button at 2400 gives
            // (2400 - 400) / 4000 = 0.5. A single section leaves no travel, and the 0 then avoids
            // a division by zero.
            int sections = mapMaker!.Sections!.Count;
            float travel = (sections - 1) * MapLength / sections;
            return travel > 0 ? (ActivePlace - travel / (2 * sections)) / travel : 0;
        }
    }

    public void Init()
    {
        // Set before BindLevels, since the buttons reach the map through Instance.
        Instance = this;
        Log.Info("Map controller started");
        mapMaker ??= Node.GetOrNull<MapMaker>();
        if (mapMaker?.Sections is null)
        {
            Log.Error(mapMaker is null ? "No <MapMaker> component. Add <MapMaker.>" : "No Maps. Add Biomes to MapMaker.");
            return;
        }

        content = Node;
        mapLevelButtons = [.. mapMaker.Route.SelectMany(section => section.Buttons)];
        topPassedLevel = GameData.Instance.data.curLevel;
        BindLevels();
        parentCanvas = Node.GetInParents<Canvas>();
        sRect = Node.Parent?.Parent?.GetOrNull<ScrollView>();
    }

    public void AutoFinPos()
    {
        if (scrollToActiveButton && activeButton is not null)
        {
            SetMapPos();
        }
    }

    public void SetMapPos()
    {
        // Sets the sizes and positions from which ActiveScroll is reckoned, so it has to come
        // first.
        mapMaker?.Rebuild();
        if (sRect is null || activeButton is null)
        {
            return;
        }

        sRect.Position = ActiveScroll;
        if (mapMaker!.IsVertical)
        {
            Log.Info($"sRect.verticalNormalizedPosition:{sRect.Position}");
        }
    }

    /// <summary>A routine that glides to the active button instead of jumping there.</summary>
    public IEnumerator SetMapPositionToAciveButton()
    {
        yield return Delay(GlideDelay);
        if (sRect is null)
        {
            Log.Info("no scrolling rect");
        }
        else if (activeButton is not null)
        {
            Node.KillTweens();
            // A vertical map glides to the plain share of its length, so 2400 of 5000 is 0.48; a
            // horizontal one uses ActiveScroll.
            float target = mapMaker!.IsVertical ? ActivePlace / MapLength : ActiveScroll;
            Tween.Value(Node, sRect.Position, target, GlideSeconds, position => sRect.Position = position);
        }
    }

    public void SetControlActivity(bool activity)
    {
        // Switching on does not open locked levels, as each button's own Interactable still
        // decides. Buttons that were never linked have no btnLv and are skipped.
        foreach (var button in mapLevelButtons.Where(button => button.btnLv is not null))
        {
            button.btnLv.Interactable = activity && button.Interactable;
        }
    }

    /// <summary>
    /// Only writes to the log. The scroll position appears in the second line for a view that is
    /// not horizontal and in the third for one that is; the other line shows 0.
    /// </summary>
    public void Update_rem()
    {
        Log.Info($"{content.Size.Y} : {activeButton?.Node.LocalPosition.Y}");
        Log.Info($"sRect.verticalNormalizedPosition: {(sRect is { Horizontal: false } ? sRect.Position : 0)}");
        Log.Info($"sRect.verticalNormalizedPosition: {(sRect is { Horizontal: true } ? sRect.Position : 0)}");
    }

    void BindLevels()
    {
        var levels = TableManager.Instance.tab.MainLevelDataBylvId;
        int number = 0;
        // Ids must run from 1 without a gap: the first missing row or button ends the loop and
        // leaves the later buttons unbound.
        for (int id = 1; id <= levels.Count; id++)
        {
            if (id > mapLevelButtons.Count || !levels.TryGetValue(id, out var level))
            {
                Log.Error($"Level {id} lacks its row or its button, so the map ends before it.");
                return;
            }

            bool isMystery = level.lvUnLock != (int)LevelAwardType.Coin;
            var button = mapLevelButtons[id - 1];
            button.Init(level.lvId, isMystery, level.lvIcon);
            // Mystery levels use up no number: if only level 3 is one, level 4 is labelled 3.
            button.numberText.Words = isMystery ? new Words("神秘关卡", "Mystery") : $"{++number}";
        }
    }
}
