namespace Tapward.Tests.Battle;

public sealed class DrawingTests
{
    // Every frame is drawn anew, so garbage made there would have the collector stop the game every second or so.
    [Fact]
    public void Drawing_a_crowded_battle_makes_no_garbage()
    {
        using var game = GameDriver.InBattle(arrange: () => GameDriver.HireCrew(19));
        game.Click("Tab_Hero");
        var list = new DrawList();
        for (var moment = 0; moment < 5; moment++)
        {
            game.Wait(0.7);
            game.TapField();
            game.Step();
            App.Draw(list);

            var before = GC.GetAllocatedBytesForCurrentThread();
            App.Draw(list);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
            Assert.NotEmpty(list.Commands);
        }
    }
}
