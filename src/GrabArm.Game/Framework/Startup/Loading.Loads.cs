using System.Collections;

namespace GrabArm;

// The loads behind the progress bar. One that fails starts again at once, without limit.
public sealed partial class Loading
{
    const string StartUpObject = "CalculatePower";

    // Where the bar stands after each load.
    const float SoundsDone = 0.4f;
    const float PagesDone = 0.9f;
    const float ObjectsDone = 0.35f;
    const float LeastSceneShare = 0.72f;
    const float MostSceneShare = 0.88f;

    // Seconds for which it rests there.
    const float SoundsPause = 0.15f;
    const float PagesPause = 0.3f;
    const float ObjectsPause = 0.8f;
    const float ScenePause = 1;
    const float TurnScreenPause = 2.5f;
    const float StartUpRetryPause = 1;

    string? lastFailure;

    IEnumerator LoadSoundAsstes()
    {
        var sounds = Catalogue.Current.LoadLabel<SoundClip>(Addresses.SoundLabel, LoadSound);
        yield return Watch(sounds, 0, SoundsDone);
        if (!RetryIfFailed(sounds.Task, 0, LoadSoundAsstes()))
        {
            yield return Wait.Seconds(SoundsPause);
            Run(LoadUIAssets());
        }
    }

    IEnumerator LoadUIAssets()
    {
        var pages = Catalogue.Current.LoadLabel<Template>(Addresses.PageLabel, PreLoadUI);
        yield return Watch(pages, SoundsDone, PagesDone);
        if (!RetryIfFailed(pages.Task, SoundsDone, LoadUIAssets()))
        {
            Run(CreateStartUpObject(PagesPause));
        }
    }

    IEnumerator CreateStartUpObject(float pause)
    {
        yield return Wait.Seconds(pause);
        var template = GameLoader.Instance.LoadActor(StartUpObject);
        yield return template;
        if (!RetryIfFailed(template, PagesDone, CreateStartUpObject(StartUpRetryPause)))
        {
            template.Result.Create(Vector2.Zero);
        }
    }

    /// <summary>The first way into a mode: its objects, then its scene.</summary>
    IEnumerator Load(string lable)
    {
        var objects = Catalogue.Current.LoadLabel<object>(Addresses.ActorLabel(lable), AddLoadObject);
        yield return Watch(objects, 0, ObjectsDone);
        if (RetryIfFailed(objects.Task, 0, Load(GameDefine.SCENE_NAME)))
        {
            yield break;
        }

        yield return Wait.Seconds(ObjectsPause + (delay ? TurnScreenPause : 0));
        var scene = Catalogue.Current.LoadScene(Addresses.Scene(lable));
        yield return Watch(scene, ObjectsDone, 1);
        if (!RetryIfFailed(scene.Task, 0, Load(GameDefine.SCENE_NAME)))
        {
            yield return Enter(scene);
        }
    }

    /// <summary>Every later way into a mode, whose objects are stored already.</summary>
    IEnumerator LoadScene(string lable)
    {
        var scene = Catalogue.Current.LoadScene(Addresses.Scene(lable));
        yield return Watch(scene, 0, Chance.Range(LeastSceneShare, MostSceneShare));
        if (!RetryIfFailed(scene.Task, 0, LoadScene(GameDefine.SCENE_NAME)))
        {
            yield return Wait.Seconds(ScenePause + (delay ? TurnScreenPause : 0));
            yield return Enter(scene);
        }
    }

    IEnumerator Enter(SceneLoad scene)
    {
        ShowProgress(1);
        yield return Wait.Seconds(ScenePause);
        scene.Activate();
    }

    IEnumerator Watch(CatalogueLoad load, float from, float to)
    {
        while (!load.IsDone)
        {
            ShowProgress(float.Lerp(from, to, load.Progress));
            yield return null;
        }

        ShowProgress(to);
    }

    /// <summary>
    /// Tells whether a finished load has failed, and if so puts the bar back and starts <paramref name="retry"/>.
    /// </summary>
    bool RetryIfFailed(Task load, float progress, IEnumerator retry)
    {
        if (load.Exception?.GetBaseException() is not { } failure)
        {
            ShowStatus("");
            return false;
        }

        // The attempts follow each other frame by frame, so only a new reason is worth a line in the log.
        if (failure.Message != lastFailure)
        {
            lastFailure = failure.Message;
            Log.Error(failure);
        }

        ShowStatus(RetryText);
        ShowProgress(progress);
        Run(retry);
        return true;
    }

    static void LoadSound(string name, SoundClip clip) => SoundManager.Instance.soundDic.TryAdd(name, clip);

    // Loading a page is all that it takes: the catalogue keeps the template for the page's first opening.
    static void PreLoadUI(string name, Template obj) { }

    static void AddLoadObject(string name, object obj) => LoadObject.EnterAssetsCollection(GameDefine.SCENE_NAME, name, obj);
}
