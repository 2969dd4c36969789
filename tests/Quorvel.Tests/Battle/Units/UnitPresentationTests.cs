/*
 * Checks what a player sees of a unit: damage numbers, flashes, the health bar, buff icons, death
 * animations and the hop. Most tests stage a Skirmish, act on a unit's health or canvas, advance
 * simulated time and read the state of the renderers and widgets. The amount of time run is part
 * of each check, since effects are caught halfway and again once they settle. The hop test steps
 * its animation by hand instead, so its poses can be computed exactly.
 */
namespace Quorvel.Tests;

public sealed class UnitPresentationTests
{
    /// <summary>
    /// The unit stands at 500 of 1000 when the change comes, so 300 more damage leaves 0.2 of the
    /// bar and a heal of 120 gives 0.62. A hit of 900 shows as 500, the health really lost, and as
    /// it kills there is no flash.
    /// </summary>
    [Theory]
    [InlineData(true, -300, "300", "#ff0000", "#ffffff", 0.2f)]
    [InlineData(false, -300, "300", "#ffffff", "#ffffff", 0.2f)]
    [InlineData(true, 120, "+120", "#00ff00", "#00ff00", 0.62f)]
    [InlineData(true, -900, "500", "#ff0000", null, 0)]
    public void A_change_of_health_shows_in_the_number_the_bar_and_unless_it_kills_a_flash(
        bool isOurs, int change, string text, string textColor, string? flash, float bar)
    {
        using var fight = new Skirmish("- -", "- -");
        var unit = (isOurs ? fight.Ours : fight.Theirs)[0];
        var (health, body) = (unit.CharacterHealth, unit.CharacterEffects.m_SpriteFlash.m_Renderers[0]);
        health.TakeDamage(500);
        // A full second lets the number and flash of the preparing hit disappear; otherwise the
        // single visible label expected below would not be single.
        fight.Game.Run(1);

        (change < 0 ? (Action<int>)health.TakeDamage : health.Heal)(Math.Abs(change));
        fight.Game.Run(0.05);

        var number = Assert.Single(DamageTextManager.Instance.m_TextPool, label => label is { Text.Length: > 0, Alpha: > 0 });
        Assert.Equal((text, Color.Parse(textColor)), (number.Text, number.Color));
        // The flash colour counts only while the flash amount is above zero, because the material
        // can keep a colour that is not being shown.
        var shownFlash = body.GetNumber(MaterialProperty.FlashAmount) > 0 ? body.GetColor(MaterialProperty.FlashColor) : null;
        Assert.Equal(flash is null ? null : Color.Parse(flash), shownFlash);
        fight.Game.Run(0.3);
        Assert.Equal(bar, unit.CharacterCanvas.m_HealthSlider.Value, tolerance: 0.001f);
    }

    [Fact]
    public void The_shield_icon_only_borrows_its_slot_and_upgrades_stop_at_the_last()
    {
        using var fight = new Skirmish("Guardian", "-");
        var canvas = fight.Ours[0].CharacterCanvas;
        var sword = fight.Game.Data.ElixirCards.GetData(RoguelikeType.Damage1)!.Icon;
        // Calling this again reads the slots as they are at that moment, so the same helper serves
        // before and after each change.
        IEnumerable<Sprite?> Shown() => canvas.m_BuffUps.Where(slot => slot.Enabled).Select(slot => slot.Sprite);
        Assert.Equal([canvas.m_ShieldSprite], Shown());

        canvas.AddBuff(RoguelikeType.Damage1);
        canvas.ToggleShield(false, true);
        Assert.Equal([sword], Shown());

        // One buff is already in place, so adding one per slot makes one more than fits. The
        // surplus must be dropped without an error, and the shield switched on afterwards must not
        // push out an upgrade.
        Array.ForEach(canvas.m_BuffUps, _ => canvas.AddBuff(RoguelikeType.Damage1));
        canvas.ToggleShield(true, true);
        Assert.Equal(canvas.m_BuffUps.Select(_ => sword), Shown());
    }

    /// <summary>
    /// Only whole chunks count: 600 / 250 gives 2 and 249 / 250 gives none. A chunk size of zero
    /// must give no separators rather than a division failure.
    /// </summary>
    [Theory]
    [InlineData(250, 1000, 4)]
    [InlineData(250, 600, 2)]
    [InlineData(250, 249, 0)]
    [InlineData(0, 600, 0)]
    public void A_bar_shows_one_separator_for_each_full_chunk_of_the_base_health(int chunkSize, int maxHealth, int separators)
    {
        using var fight = new Skirmish("-", "-");
        var canvas = fight.Ours[0].CharacterCanvas;
        // The chunk size has to be set before InitCanvas, which lays out the separators from it.
        canvas.m_CharactersCommonData.HealthChunkSize = chunkSize;

        canvas.InitCanvas(true, 1, maxHealth);

        Assert.Equal(Enumerable.Range(0, canvas.m_Bars.Length).Select(i => i < separators), canvas.m_Bars.Select(bar => bar.IsActive));
    }

    [Fact]
    public void A_second_hit_moves_the_bar_on_from_where_the_first_was_bound()
    {
        using var fight = new Skirmish("-", "-");
        var (health, slider) = (fight.Ours[0].CharacterHealth, fight.Ours[0].CharacterCanvas.m_HealthSlider);

        health.TakeDamage(300);
        fight.Game.Run(0.05);
        // The first hit takes the bar from 1 towards 0.7, and after 0.05 seconds it is still on
        // its way.
        Assert.InRange(slider.Value, 0.8f, 0.99f);
        health.TakeDamage(200);
        fight.Game.Step();
        // One step after the second hit the bar is already at 0.7 or just below. The new movement
        // therefore starts from the first hit's end value, not from the point the bar had reached
        // on screen.
        Assert.InRange(slider.Value, 0.65f, 0.7f);

        fight.Game.Run(0.25);
        Assert.Equal(0.5f, slider.Value, tolerance: 0.001f);
    }

    [Theory]
    [InlineData(-300, true)]
    [InlineData(120, false)]
    [InlineData(0, false)]
    public void Only_a_loss_of_health_punches_the_unit_and_a_boost_of_the_maximum_shows_only_in_the_bar(int change, bool punches)
    {
        using var fight = new Skirmish("-", "-");
        var unit = fight.Ours[0];
        var (health, body) = (unit.CharacterHealth, unit.CharacterEffects.m_SpriteFlash.m_Renderers[0]);
        health.TakeDamage(500);
        fight.Game.Run(1);
        // Measured after the first hit's effects have had a second to settle, so it is the scale
        // that the unit should return to.
        float rest = ShownScale(unit);

        // Zero stands for the boost of the maximum, so one theory covers loss, heal and boost.
        Action act = change switch
        {
            < 0 => () => health.TakeDamage(-change),
            > 0 => () => health.Heal(change),
            _ => () => health.IncreaseMaxHealth(500, invokeEvent: true, modifyCurrentHealth: true),
        };
        act();
        // The punch is over within 0.15 seconds, so the scale is sampled after each step and the
        // peak is kept. Looking only at the end would show the resting scale in all three cases.
        float largest = rest;
        for (double end = Time.Now + 0.15; Time.Now < end;)
        {
            fight.Game.Step();
            largest = MathF.Max(largest, ShownScale(unit));
        }

        Assert.Equal(punches, largest > rest * 1.2f);
        Assert.Equal(rest, ShownScale(unit), tolerance: 0.001f);
        if (change == 0)
        {
            Assert.DoesNotContain(DamageTextManager.Instance.m_TextPool, label => label is { Text.Length: > 0, Alpha: > 0 });
            Assert.Equal(0, body.GetNumber(MaterialProperty.FlashAmount));
            fight.Game.Run(0.3);
            // The unit had lost half its health, yet the bar ends full after the boost of 500.
            Assert.Equal(1, unit.CharacterCanvas.m_HealthSlider.Value, tolerance: 0.001f);
        }
    }

    [Theory]
    [InlineData("Knight")]
    [InlineData("Yeti")]
    public void A_unit_falls_by_its_own_kind_of_animation_and_fades_out_before_it_goes(string name)
    {
        using var fight = new Skirmish(name, "-", data => data.Unit(name).DoesNotAttack = true);
        var unit = fight.Ours[0];
        // The pose is read from the parent of the sprite named Body, and Single makes the test
        // fail if the unit has none or several.
        var pose = unit.Owner.FindAllBelow<SpriteRenderer>().Single(part => part.Owner.Name == "Body").Transform.Parent!;
        fight.Game.Run(1);

        TestGame.Kill(unit);
        fight.Game.Run(0.6);
        // Animator units are checked by the clip they play, tween units by the angle they have
        // turned to. Both must then pass the common check that the body has left its upright pose.
        switch (unit.CharacterAnimation)
        {
            case AnimatorAnimation clips:
                Assert.All(clips.m_Animators, animator => Assert.Equal("Death", animator.CurrentClip?.Name));
                break;
            case TweenAnimation tweens:
                Assert.Equal(tweens.m_HeadbuttAnimation.m_DeathRotation.Y, Rotations.ToSignedEuler(pose.LocalRotation).Y, tolerance: 0.5f);
                break;
        }

        // Between two unit vectors a distance of 0.5 means an angle of about 29 degrees.
        Assert.True(Vector3.Distance(Vector3.UnitZ, pose.Forward) > 0.5f, "it still stands");
        // The fade is measured from this call: after 0.4 seconds about a quarter of the opacity is
        // left, and by 0.85 seconds the unit is inactive.
        unit.CleanUpCharacter();
        fight.Game.Run(0.4);
        Assert.All(unit.CharacterEffects.m_BodyRenderers, part => Assert.InRange(part.Alpha, 0.2f, 0.3f));
        fight.Game.Run(0.45);
        Assert.False(unit.Owner.IsActive);
    }

    /// <summary>
    /// Keeps the theory above meaningful: if Knight and Yeti came to share one kind of animation,
    /// one branch of its switch would no longer be exercised.
    /// </summary>
    [Fact]
    public void Both_kinds_of_animation_are_in_the_roster()
    {
        using var fight = new Skirmish("Knight Yeti", "- -");

        Assert.Equal([typeof(AnimatorAnimation), typeof(TweenAnimation)], fight.Ours.Select(unit => unit.CharacterAnimation.GetType()));
    }

    [Fact]
    public void A_hop_rises_and_falls_in_its_time_and_tilts_the_other_way_on_the_next()
    {
        using var game = new HeadlessGame();
        // With the three random spreads at zero, height, duration and angle are fixed and the
        // poses can be compared with exact values.
        var hopper = game.Stage(scene => scene.Root("Hopper", new Vector3(0, 0, 3)).Add(new HoppingAnimation
        {
            m_HopHeightRandomness = 0,
            m_HopDurationRandomness = 0,
            m_RotationAngleRandomness = 0,
        }));
        var body = hopper.Transform;
        (Vector3 Position, float Tilt) Pose() => (body.LocalPosition, Rotations.ToSignedEuler(body.LocalRotation).Z);

        // Half of a 0.5 second hop, where the sine is 1: full height 0.2 and full tilt 5.
        hopper.Hop(0.25f);
        Assert.Equal(new Vector3(0, 0.2f, 3), Pose().Position);
        Assert.Equal(5, Pose().Tilt, tolerance: 0.01f);

        // The lift is taken before the wrap, past the end of the hop: a little below the rest.
        hopper.Hop(0.3f);
        // The time is now 0.55 of 0.5, so the sine is about -0.31: the body sits 0.06 below its
        // rest. The tilt has already changed sides, and -5 times the negative lift gives about
        // +1.5.
        float lift = MathF.Sin(MathF.PI * 0.55f / 0.5f);
        Assert.Equal(0.2f * lift, Pose().Position.Y, tolerance: 0.0001f);
        Assert.Equal(-5 * lift, Pose().Tilt, tolerance: 0.01f);

        // The wrap left 0.05 seconds, and 0.2 more reaches the middle of the second hop, where the
        // tilt is the full -5.
        hopper.Hop(0.2f);
        Assert.Equal(-5 * MathF.Sin(MathF.PI * 0.25f / 0.5f), Pose().Tilt, tolerance: 0.01f);

        hopper.StopAndReset();
        Assert.Equal((new Vector3(0, 0, 3), 0f), Pose());
    }

    /// <summary>
    /// Transforming a unit vector into world space includes the scales of all parents, so a punch
    /// is seen whichever transform in the chain carries it.
    /// </summary>
    private static float ShownScale(Character unit) => (unit.Transform.ToWorld(Vector3.UnitX) - unit.Transform.ToWorld(Vector3.Zero)).Length();
}
