namespace GrabArm.Tests;

/// <summary>A few levels, played with the claw from the map to its award. <c>Playtest solve</c> plays them all.</summary>
public sealed class SolvedLevelTests
{
    [Theory]
    [InlineData("restaurant", "2")]
    [InlineData("restaurant", "3")]
    [InlineData("restaurant", "4")]
    [InlineData("match", "3-sheep")]
    public void ALevelOfTheMapIsWonAndPaysItsAward(string group, string name) =>
        SolutionSet.All.Single(set => set.Group == group).Solutions.Single(solution => solution.Name == name).Run();
}
