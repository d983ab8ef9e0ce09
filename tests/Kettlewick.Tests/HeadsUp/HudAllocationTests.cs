/*
 * Checks that frames of a running match with the whole HUD on screen allocate no memory. It sets
 * up the minimap, a kill feed line, armour, a med kit and loot in reach, then runs frames that
 * keep changing the shown numbers, first unmeasured and then measured.
 */
using Kettlewick.Tests.Core;
using Kettlewick.Core.Catalog;
using Kettlewick.Core.Seams;
using Kettlewick.Engine.UI;
using Kettlewick.HeadsUp;
using Kettlewick.KillNotices;
using Kettlewick.Zones.Building;

namespace Kettlewick.Tests.HeadsUp;

[Collection(AllocationCollection.Name)]
public class HudAllocationTests : HudTest
{
    [Fact]
    public void Steady_match_frames_with_the_whole_hud_the_minimap_a_kill_feed_line_and_changing_ammo_hit_point_and_med_kit_counts_allocate_nothing()
    {
        ZoneFactory.Create(noticeParent: Layout.zoneNotices);
        KillFeedBuilder.Build(Layout.canvas.transform, Vector2.Zero);
        KillFeed.AddItem("Anna", "Bert");
        Health.Armors.Add(new Armor("Helmet", 0, 0, 80f, 100f));
        Health.MedKits.Add(new MedKit(0, 100, 2));
        // Made before the measurement, so that adding and removing it in the loop allocates
        // nothing by itself.
        var spareKit = new MedKit(0, 100, 2);
        // Counts past the runtime's cache of small numbers' strings.
        Health.MaxHitPoint = 5000f;
        Shooter.canTakeLoots.Add(Weapon("AK", 20, Spot));
        Layout.canvas.GetComponentInChildren<ShowFps>(true)!.gameObject.SetActive(true);
        var painter = new NullScreenPainter(new Vector2(1280, 720));

        void Run(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                Human.current_look_direction = new Vector3(MathF.Sin(i * 0.1f), 0, MathF.Cos(i * 0.1f));
                // Firing: the ammo count changes every frame.
                if (Shooter.currentWeapon is { } held) held.bullets = 1 + i % 30;
                // The measured run goes from 4000 down to 2887, well below the 3727 where the
                // warm-up stops, so most values are new to the HUD when they are measured.
                Health.CurrentHitPoint = 4000f - 7f * i;
                if (i % 20 == 0)
                {
                    if (Health.MedKits.Count == 1) Health.MedKits.Add(spareKit);
                    else Health.MedKits.Remove(spareKit);
                }
                Engine.Tick(0.02f);
                UiSystem.Current.Draw(painter);
            }
        }

        // The warm-up lets one-time allocations happen before the count begins.
        Run(40); // the kill feed line leaves at frame 250, after the measured frames
        // Counts this thread's allocations alone, so work on other threads does not disturb the
        // result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(160);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
