/*
 * Breaks a running battle in one chosen way and expects the monkey's checks to throw a Fault that
 * names the broken rule. The keys of Sabotage serve both as test cases and as the expected start
 * of the message, so a reworded fault needs its key changed too. A separate test feeds
 * Endurance.IsLevel rows of readings.
 */
using Tapward.Playtest.Monkeying;

namespace Tapward.Desktop.Tests;

/// <summary>A monkey that notices nothing proves nothing, so each of its rules is broken here on purpose.</summary>
public sealed class MonkeyTests
{
    private static readonly Dictionary<string, Action<GameDriver>> Sabotage = new()
    {
        ["A balance is impossible"] = _ => UserBundle.Set_GoldCoin(double.NaN),
        ["A weapon is lost"] = _ => WeaponHaveBundle.Del_WeaponHaveDataAll(),
        ["The mask is stuck"] = game => game.Pages.Force_Mask(true),
        ["A text is garbled"] = game => game.Get<GameUI_Stage>().txt_About.Value = "Hit {0}",
        ["The battle cannot be resumed"] = _ => ScenarioBundle.Set_isOpen(true),
    };

    public static TheoryData<string> Rules => [.. Sabotage.Keys];

    [Theory]
    [MemberData(nameof(Rules))]
    public void A_broken_rule_is_noticed(string rule)
    {
        // The granted weapon makes sure that there is one to lose.
        using var game = GameDriver.InBattle(arrange: () => WeaponBaseBundle.Grant_WeaponData(60000));
        var monkey = new Monkey(game, seed: 1);
        // Runs outside the Throws below, so a fault in the still healthy game fails the test.
        monkey.Resume();

        Sabotage[rule](game);

        var fault = Assert.Throws<Fault>(() =>
        {
            monkey.Referee.CheckPicture();
            monkey.Resume();
        });
        Assert.StartsWith(rule, fault.Message);
    }

    /// <summary>
    /// With a slack of 5, the first row levels off at 100, 104, 103, while the last gains 10 at
    /// every reading. The middle row swings widely but ends no higher than it began.
    /// </summary>
    [Theory]
    [InlineData(true, 10, 60, 90, 100, 104, 103)]
    [InlineData(true, 100, 20, 100, 30, 40, 100, 150, 90, 20)]
    [InlineData(false, 10, 20, 30, 40, 50, 60)]
    public void Readings_that_settle_are_level_and_a_steady_climb_is_not(bool isLevel, params int[] readings) =>
        Assert.Equal(isLevel, Endurance.IsLevel([.. readings.Select(reading => (long)reading)], slack: 5));
}
