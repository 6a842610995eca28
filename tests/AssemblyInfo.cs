using System.Runtime.CompilerServices;

// One game runs per process, so the tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace GrabArm.Tests;

static class AssemblyInfo
{
    // The first reset records the game's statics, which has to happen before any test has touched them.
    [ModuleInitializer]
    internal static void RecordStatics() => GameStatics.Reset();
}
