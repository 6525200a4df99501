/*
 * Feeds a health bar from a stand-alone health owner and watches its danger glow frame by frame.
 * Health first rises, then falls steadily, then holds still, and the glow has to be off, pulsing
 * and fading out in turn.
 */
namespace Ductlander.Game.Tests;

public sealed class HealthBarTests
{
    [Fact]
    public void The_bar_glows_while_the_health_falls_and_not_while_it_rises()
    {
        using var game = new GameSession();
        var patient = new Patient { Health = 0.5f };
        var bar = game.Hub.AssetServices.Character.InstantiateHealthBar(game.LevelRoot);
        var danger = bar.Node.Require<HealthBarDangerAnimation>();
        bar.Initialize(patient);
        Assert.Equal(0.5f, bar.FillAmount);

        patient.Health = 0.9f;
        game.Host.Step();
        Assert.False(danger.GlowImage.Node.Active);

        List<float> alphas = [];
        for (var frame = 0; frame < 80; frame++)
        {
            // Takes 0.4 off over 80 frames, from 0.9 down to 0.5, so the fall never pauses.
            patient.Health -= 0.005f;
            game.Host.Step();
            alphas.Add(danger.GlowImage.Color.A);
        }
        // Skips the first 40 frames and expects the pulse to dip to half opacity.
        Assert.Equal(0.5f, alphas[40..].Min(), 0.02f);
        Assert.Equal(patient.Health, danger.DangerFill.FillAmount);

        // With health steady, the glow goes out after about 0.4 seconds and its opacity returns to
        // 1 for next time.
        Assert.Equal(0.4f, game.Host.RunUntil(() => !danger.GlowImage.Node.Active), 0.05f);
        Assert.Equal((false, 1), (danger.DangerFill.Node.Active, danger.GlowImage.Color.A));
    }

    private sealed class Patient : IHealthOwner
    {
        public event Action<IHealthOwner, float>? HealthChanged;

        public float Health
        {
            get;
            set
            {
                // Stores before announcing, so a listener that calls GetHealth sees the new value.
                field = value;
                HealthChanged?.Invoke(this, value);
            }
        }

        public float GetHealth() => Health;
    }
}
