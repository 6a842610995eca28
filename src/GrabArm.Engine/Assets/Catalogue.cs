namespace GrabArm.Engine.Assets;

/// <summary>
/// The game's content by address and by label. An asset is made at its first use and then shared. Loads finish on a later
/// frame, and a load that is still pending when its scene ends never finishes.
/// </summary>
public sealed class Catalogue
{
    readonly OrderedDictionary<string, CatalogueEntry> entries = [];

    /// <summary>The running game's catalogue.</summary>
    public static Catalogue Current => Runtime.Current.Catalogue;

    /// <summary>Every entry, in the order of registration.</summary>
    public IEnumerable<CatalogueEntry> Entries => entries.Values;

    /// <summary>Registers an asset under an address that is not yet taken.</summary>
    public void Add<T>(string address, Func<T> make, params string[] labels)
        where T : class => entries.Add(address, new CatalogueEntry(address, typeof(T), make, labels));

    /// <summary>Takes an entry out, so that loads of it fail.</summary>
    public bool Remove(string address) => entries.Remove(address);

    /// <summary>Whether an asset has that address.</summary>
    public bool Contains(string address) => entries.ContainsKey(address);

    /// <summary>Whether a scene has that name.</summary>
    public bool HasScene(string name) => SceneEntry(name) is not null;

    /// <summary>The asset at an address, inside this call.</summary>
    /// <exception cref="KeyNotFoundException">There is no asset of that type at the address.</exception>
    public T Get<T>(string address)
        where T : class =>
        entries.GetValueOrDefault(address)?.Asset as T ?? throw new KeyNotFoundException($"No {typeof(T).Name} at \"{address}\".");

    /// <summary>Loads the asset at an address. The task fails if there is none of that type.</summary>
    public Task<T> Load<T>(string address)
        where T : class => Later(() => Get<T>(address));

    /// <summary>Loads every asset of a type that bears a label, handing each to <paramref name="each"/> with its name.</summary>
    public LabelLoad LoadLabel<T>(string label, Action<string, T> each)
        where T : class
    {
        var matches = Entries.Where(entry => entry.Labels.Contains(label) && entry.Type.IsAssignableTo(typeof(T))).ToList();
        return new LabelLoad(label, matches, entry => each(entry.Name, (T)entry.Asset));
    }

    /// <summary>Loads the scene at an address without starting it.</summary>
    public SceneLoad LoadScene(string address) => new(Load<SceneTemplate>(address));

    internal static Task<T> Later<T>(Func<T> work)
    {
        var completion = new TaskCompletionSource<T>();
        Runtime.Current.Routines.QueueLoad(() =>
        {
            T result;
            try
            {
                result = work();
            }
            catch (Exception exception)
            {
                completion.SetException(exception);
                return;
            }

            completion.SetResult(result);
        });
        return completion.Task;
    }

    internal SceneTemplate SceneNamed(string name) =>
        SceneEntry(name)?.Asset as SceneTemplate ?? throw new KeyNotFoundException($"There is no scene \"{name}\".");

    CatalogueEntry? SceneEntry(string name) => Entries.FirstOrDefault(entry => entry.Type == typeof(SceneTemplate) && entry.Name == name);
}
