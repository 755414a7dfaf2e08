/*
 * Checks when a pending offline reward is dropped: the constructor runs before each case and earns
 * one by saving a fight and restarting eight hours later, and each test then starts over or adopts
 * a cloud save.
 */
namespace Tapward.Tests.Model;

/// <summary>An offline reward that has not been taken belongs to the run that earned it.</summary>
public sealed class OfflineRewardTests : ModelTest
{
    public OfflineRewardTests()
    {
        PlayFight(499);
        Restart(TimeSpan.FromHours(8));
        Assert.True(UserBundle.Get_IsReConnect());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rollback_or_a_reset_gives_it_up(bool isReset)
    {
        Action startOver = isReset ? BundleInit.Reset : BundleInit.Rollback;

        startOver();

        Assert.Equal((false, 0), (UserBundle.Get_IsReConnect(), UserBundle.Get_GoldCoin()));
    }

    [Fact]
    public void A_cloud_save_ends_it_unless_that_is_refused()
    {
        // Empty data is refused with an exception, and the refusal must leave the pending reward
        // untouched.
        Assert.Throws<InvalidDataException>(() => BundleInit.AdoptCloudSave([]));
        Assert.True(UserBundle.Get_IsReConnect());

        BundleInit.AdoptCloudSave(UserBundle.GetUserData().GetData());
        Assert.False(UserBundle.Get_IsReConnect());
    }
}
