using Game.Home;
using Game.Home.Tutorial;
using Game.State;
using static Game.Tests.Home.TutorialWalk;

namespace Game.Tests.Home;

public sealed class TutorialTests
{
    [Fact]
    public void Explore()
    {
        using var h = Open();
        for (var k = 0; k < Stations.Length; k++)
        {
            var before = ShownFinger(h);
            if (before >= 0 && ArrangManager.ISTUTORIAL)
            {
                var tip = Finger(h, before).Tip;
                var f = Finger(h, before);
                var zones = string.Join(",", Game.Pet.CharacterManager.instance!.colliderschar.Where(z => z.activeInHierarchy).Select(z => z.name + ScreenRects.Of(z, f.cam)));
                var tg = f.Target!()!;
                for (var t = tg.transform; t is not null; t = t.parent) Console.WriteLine($"   {t.name} {t.gameObject.activeSelf}");
                Console.WriteLine($"  tip {tip} target {ScreenRects.Of(f.Target!()!, f.cam)} zones {zones}");
            }
            Play(h, k);
            h.World.Enter();
            Console.WriteLine($"{Stations[k]}: finger {before} -> {(ArrangManager.ISTUTORIAL ? ShownFinger(h) : -9)} count {TutorialManager.countofsteps} room {HouseFacts.RoomCount} h{HappinesManager.value} k{KitchenHangryManager.value} w{WcValueManager.value} s{BedroomSleepManager.value} xp{LevelManager.xp}");
        }
    }
}
