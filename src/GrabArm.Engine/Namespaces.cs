namespace GrabArm.Engine { public static class Marker { } }
namespace GrabArm.Engine.Animation { public static class MarkerAnimation { } }
namespace GrabArm.Engine.Assets { public static class MarkerAssets { } }
namespace GrabArm.Engine.Drawing { public static class MarkerDrawing { } }
namespace GrabArm.Engine.Inputs { public static class MarkerInputs { } }
namespace GrabArm.Engine.Scenes { public static class MarkerScenes { } }
namespace GrabArm.Engine.UI { public static class MarkerUI { } }
