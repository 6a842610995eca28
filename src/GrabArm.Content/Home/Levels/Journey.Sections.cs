namespace GrabArm.Content;

// What stands in each section.
static partial class Journey
{
    static readonly Vector2[] ChestPlaces = [new(330, 1500), new(330, 3300), new(330, 5100), new(330, 6900), new(330, 8700), new(330, 10400)];

    static Template[] Sections() =>
    [
        Section("fair", 26, (0.1f, 0.9f)),
        Section("site", 21, (0.1f, 0.9f)),
        Section("town", 16, (0.1f, 0.9f)),
        Section("sea", 11, (0.1f, 0.9f)),
        Section("coast", 6, (0.1f, 0.9f)),
        Section("farm", 1, (0.1f, 0.9f)),
    ];
}
