namespace Ductlander.UiKit;

/// <summary>One chest of the chest room, which opens to show a prize or an amount of coins.</summary>
public sealed class ChestItem : Scenelet
{
    private const float OpeningSeconds = 1;

    /// <summary>Hears when the chest has arrived. Without one it can be tapped from the start.</summary>
    public AnimationEventsListener? AnimationEventsListener { get; init; }

    public required Safe Safe { get; init; }

    public required Image PrizeIcon { get; init; }

    public required Label CoinsAmount { get; init; }

    public required Image CoinsImage { get; init; }

    public required ParticleSystem Confetti { get; init; }

    public required Button Button { get; init; }

    /// <summary>Holds the prize's icon and the coins, and pops in with them.</summary>
    public required Scenode PrizeTransform { get; init; }

    public float PrizeShowDuration { get; init; } = 1;

    public void Initialize()
    {
        Safe.Initialize();
        CoinsImage.Node.Active = CoinsAmount.Node.Active = PrizeIcon.Node.Active = false;
    }

    public void TurnOffButtonUntilAnimationEvent()
    {
        if (AnimationEventsListener is null)
            return;

        Button.Interactable = false;
        AnimationEventsListener.AddListener(() => Button.Interactable = true);
    }

    /// <param name="prize">Without one, the prize's icon keeps the sprite that it has.</param>
    /// <param name="onAnimationOpened">Called when the lid is off, as the prize appears.</param>
    public void Open(Sprite? prize, Action? onAnimationOpened, int amount = 0)
    {
        Button.Interactable = false;
        Safe.Open();
        Tweens.After(OpeningSeconds, Reveal).Unscaled().WithTarget(this);

        void Reveal()
        {
            Confetti.Play();
            onAnimationOpened?.Invoke();
            ShowPrize(prize ?? PrizeIcon.Sprite, amount);
        }
    }

    /// <summary>Gives an image the proportions of a sprite, at the width that it has.</summary>
    internal static void FitHeight(Image image, Sprite? sprite)
    {
        if (sprite is not null)
            image.Rect.Size = sprite.Size * (image.Rect.Width / sprite.Size.X);
    }

    private void ShowPrize(Sprite? sprite, int amount)
    {
        if (amount != 0)
        {
            (CoinsAmount.Text, CoinsImage.Sprite) = (amount.ToString(), sprite);
            CoinsAmount.Node.Active = CoinsImage.Node.Active = true;
        }
        else
        {
            (PrizeIcon.Sprite, PrizeIcon.Node.Active) = (sprite, true);
            FitHeight(PrizeIcon, sprite);
        }

        PrizeTransform.LocalScale = Vector3.Zero;
        PrizeTransform.ScaleTo(1, PrizeShowDuration);
    }
}
