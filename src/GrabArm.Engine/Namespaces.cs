namespace GrabArm.Engine.Animation { public static class MarkerAnimation { } }
namespace GrabArm.Engine.Inputs { public static class MarkerInputs { } }
