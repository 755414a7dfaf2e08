using Tapward.Playtest.Pacing;

namespace Tapward.Desktop.Tests;

/// <summary>The short form of <c>Playtest pace</c>: the first half hour, through the real screens.</summary>
public sealed class PaceTests
{
    [Fact]
    public void A_new_player_meets_the_first_milestones_on_time()
    {
        var diary = Campaign.PlayOpening(seed: 1);

        Assert.All(Targets.OfOpening(diary), finding => Assert.True(finding.IsMet, $"{finding}"));
        Assert.InRange(diary.Run.LongestWall, 1, 120);
        var freeGold = Targets.OfFreeGold("in the opening", diary.Minutes, FreeGoldFetch.Seconds());
        Assert.True(freeGold.IsMet, $"{freeGold}");
    }
}
