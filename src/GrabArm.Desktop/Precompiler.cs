using System.Reflection;
using System.Runtime.CompilerServices;

namespace GrabArm.Desktop;

/// <summary>
/// Compiles the game's methods on a spare core while the loading screen shows. Otherwise each is compiled at its first call,
/// which stalls the very frame in which a page first opens or a bomb first goes off.
/// </summary>
public static class Precompiler
{
    const BindingFlags Everything =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>In the order in which they are needed.</summary>
    static readonly string[] Assemblies =
        ["GrabArm.Engine", "GrabArm.Desktop", "GrabArm.Game", "GrabArm.Content", "Aether.Physics2D"];

    public static void Start() => new Thread(CompileAll) { Name = nameof(Precompiler), IsBackground = true }.Start();

    static void CompileAll()
    {
        foreach (var type in Assemblies.SelectMany(name => Assembly.Load(name).GetTypes()))
        {
            foreach (var method in type.GetMethods(Everything).Concat<MethodBase>(type.GetConstructors(Everything)))
            {
                // Generic code is compiled per use, and a method without a body has nothing to compile.
                if (!type.ContainsGenericParameters && !method.ContainsGenericParameters && method.GetMethodBody() is not null)
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
            }
        }
    }
}
