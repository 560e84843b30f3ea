/*
 * Checks what damage, healing and death do to a building and to the slot that shows it. Each test
 * opens its own game, acts mostly on the building at Centre, and lets frames pass where shaking,
 * flashing or a beam has to develop. What else stands matters when Centre falls: a second building
 * keeps the battle going, while a lone one brings the total loss that can be revived once.
 */
using static Gravewatch.Game.Tests.Arena;

namespace Gravewatch.Game.Tests;

public sealed class BuildingHealthTests
{
    [Fact]
    public void Only_slots_with_a_building_are_shown_each_in_its_tier()
    {
        using TestGame game = Open("T0:2", null, "T6:9");
        List<DefenceSlot> slots = Defence.Slots;

        Assert.Equal([slots[0], slots[2]], slots.Where(slot => slot.Entity.IsActive));
        Assert.Same(slots[0].tierVisuals[2].SlotSprite, slots[0].visual.Sprite);
        Assert.Same(slots[2].tierVisuals[^1].LevelSprite, slots[2].levelTextBG.Sprite);
        Assert.Same(slots[Middle], Defence.GetEmptySlotByType(Building.Type.Deployer));
        // Slot 1 is empty too, because of the null above, so the search does not simply take the
        // first gap.
        Assert.Same(slots[6], Defence.GetEmptySlotByType(Building.Type.Tower));
    }

    [Fact]
    public void A_hit_shakes_what_the_slot_shows_and_leaves_its_doors_and_the_raised_building_in_place()
    {
        using TestGame game = Around("D0");
        Centre.TryUpgrade();
        Centre.TryUpgrade();
        DefenceSlot slot = Centre.Slot;
        Vector2 seat = Centre.Position;
        Vector3[] doors = [.. slot.SpawnPoints.Select(door => door.Position)];

        Centre.TakeDamage(Centre.CurrentHealth / 2, source: null);
        game.Step(2);
        Assert.NotEqual(0, slot.Picture.LocalAngles.Z);
        // The shake moves the transform while Position keeps the resting place, so the two differ
        // until the shake ends.
        Assert.NotEqual(seat, Centre.Transform.Position.ToXY());
        Assert.Equal(seat, Centre.Position);
        Assert.Equal(doors, slot.SpawnPoints.Select(door => door.Position));

        game.Wait(0.2f);
        Assert.Equal(Vector3.Zero, slot.Picture.LocalAngles);
        Assert.Equal(seat, Centre.Transform.Position.ToXY());
    }

    [Fact]
    public void A_building_flashes_from_a_fifth_of_its_health_down_until_it_is_healed()
    {
        using TestGame game = Open("T6");
        Tower().TakeDamage(80, null);
        game.Wait(0.3f);
        Assert.True(Flash(Centre.SpriteRenderer) > 0.5f && Flash(Centre.Slot.visual) > 0.5f);
        // Losing 80 of 100 leaves exactly a fifth, which already flashes. The other slot must stay
        // at 0, which it would not if both drew with one material instance.
        Assert.Equal(0, Flash(Defence.Slots[0].HealthBar));
        // The bar fills with what is missing: 80 / 100 = 0.8.
        Assert.Equal(0.8f, Centre.Slot.HealthBar.FillAmount);

        Centre.Heal(1);
        game.Wait(0.3f);
        Assert.Equal((0, 0), (Flash(Centre.SpriteRenderer), Flash(Centre.Slot.visual)));
        Assert.True(Centre.Slot.HealEffect.IsActive);
        game.Wait(1);
        Assert.False(Centre.Slot.HealEffect.IsActive);

        static float Flash(Graphic graphic) => graphic.Material.GetFloat(Building.HitEffectBlend);
    }

    [Fact]
    public void Numbers_round_down_and_show_a_heal_in_full_unless_nothing_was_missing()
    {
        using TestGame game = Open();
        Tower().Heal(7);
        Centre.TakeDamage(0.9f, null);
        // Only 0.9 is missing, yet the number shows the full 50 while health stops at 100. The
        // earlier heal at full health shows no number.
        Centre.Heal(50);

        Assert.Equal(["0", "50"], Numbers().Order());
        Assert.Equal(100, Centre.CurrentHealth);
    }

    [Fact]
    public void A_hail_of_blows_does_not_tip_the_slot_over()
    {
        using TestGame game = Open();
        Tower();
        // 600 blows of 0.1 take 60 of the 100 health, so the building survives while each blow
        // lands before the previous shake has died down.
        for (int i = 0; i < 600; i++)
        {
            Centre.TakeDamage(0.1f, null);
            game.Step();
            Assert.InRange(Centre.Slot.Transform.Rotation, -10, 10);
        }
    }

    [Fact]
    public void The_last_blow_is_reflected_and_the_building_falls_once_with_its_beam()
    {
        using TestGame game = Open("T6");
        SessionRewardHandler.Required.BuildingsReflectsDamage = true;
        Unit zombie = Zombie(0, 2);
        int deaths = 0;
        Tower().OnDie += () => deaths++;
        game.Wait(1);
        Assert.Single(Showing<LaserEffect>(), beam => beam.IsActive);

        Centre.TakeDamage(100, zombie);
        Centre.TakeDamage(100, zombie);

        // The zombie loses 10 to the tower's own hit during the wait and 100 to the reflected
        // first blow. The second blow meets a fallen building, so it neither reflects nor raises
        // OnDie again.
        Assert.Equal((1, 110), (deaths, zombie.Lost()));
        Assert.False(Centre.Slot.Entity.IsActive);
        Assert.DoesNotContain(Showing<LaserEffect>(), beam => beam.IsActive);
        Assert.False(BattleUIManager.Required.ReviveController.Entity.IsActive);
    }

    [Fact]
    public void The_first_total_loss_can_be_undone_and_the_second_ends_the_battle()
    {
        using TestGame game = Open();
        Tower().TryUpgrade();
        Centre.TakeDamage(500, null);
        Assert.False(GameManager.Required.HasEnded);

        GameManager.Required.Revive();
        Assert.Equal((100, 2, true), (Centre.CurrentHealth, Centre.InGameLevel, Centre.Entity.IsActive));

        // The one revive is spent, so the same loss now ends the battle.
        Centre.TakeDamage(500, null);
        Assert.True(GameManager.Required.HasEnded);
    }
}
