using System.CommandLine;

namespace GrabArm.Playtest;

/// <summary>The optional argument that picks some of the tours.</summary>
sealed class TourFilter : Argument<string>
{
    public TourFilter()
        : base("filter")
    {
        Description = "Only the tours whose name contains this.";
        DefaultValueFactory = static _ => "";
    }
}
