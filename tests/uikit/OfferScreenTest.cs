/*
 * Builds the widgets that tests of video offers need and registers an analytics manager that
 * writes down the rewards sent to it. The constructor puts the log among the services, so code
 * that reports through IAnalyticsManager fills the list that a test reads from ReportedRewards.
 * The static helpers attach objects to a node that the caller supplies and return what they made;
 * they don't initialize the buttons, which is left to the caller.
 */
namespace Ductlander.UiKit.Tests;

/// <summary>
/// The parts that the screens with video offers are made of, and a record of the rewards that they report.
/// </summary>
public abstract class OfferScreenTest : KitTest
{
    private readonly RewardLog analytics = new();

    protected OfferScreenTest() => Services.CreateServiceSingleton<IAnalyticsManager, RewardLog>(analytics);

    /// <summary>Each as "placement reward".</summary>
    protected List<string> ReportedRewards => analytics.Rewards;

    /// <summary>
    /// The size is set apart from the texture, which stays one pixel whatever the size, so layout
    /// can be tested without real images.
    /// </summary>
    protected static Sprite NewSprite(float width = 10, float height = 10) =>
        new() { Texture = Texture.Blank(1, 1), Size = new Vector2(width, height) };

    /// <summary>Adds an object whose images cover none of those of the one before it.</summary>
    protected static Scenode AddColumn(Scenode root, string name) =>
        root.AddChild(name, UiRect.At(Anchors.Center, new Vector2(-480 + 100 * root.Children.Count, 0), Vector2.Zero));

    /// <summary>
    /// With no start on enable and a rate of 0, the particles don't begin by themselves, so a test
    /// can tell when a widget plays them.
    /// </summary>
    protected static ParticleSystem AddParticles(Scenode parent) =>
        parent.AddChild("Particles").Add(new ParticleSystem { PlaysOnEnable = false, Rate = 0 });

    /// <summary>
    /// The label, bounce root and icon are made under the parent, beside "Money" and not inside it.
    /// The coin templet is in no scene, and one coin with a 0.2 second flight keeps a test short.
    /// </summary>
    protected static MoneyWidget AddMoney(Scenode parent) =>
        parent
            .AddChild("Money")
            .Add(
                new MoneyWidget
                {
                    MoneyText = AddLabel(parent, "Amount"),
                    BounceRoot = parent.AddChild("Bounce"),
                    CurrencyIcon = AddImage(parent, "Currency"),
                    VisualMoneyTemplet = new Scenode("Coin"),
                    VisualMoneyCount = 1,
                    FlightDuration = 0.2f,
                }
            );

    protected static Safe AddSafe(Scenode parent)
    {
        // The trigger name comes from Safe itself, so the transition to "Open" follows if that
        // constant changes.
        var controller = new AnimatorController().State("Shut").State("Open").OnTrigger(Safe.OpenTrigger, to: "Open");
        var body = parent.AddChild("Safe");
        return body.Add(new Safe { ChestAnimator = body.Add(new Animator { Controller = controller }) });
    }

    /// <summary>Gives an object the buttons "Video", "Free" and "Skip".</summary>
    protected static CompositeRewardedVideoButton MakeOffer(Scenode node) =>
        node.Add(
            new CompositeRewardedVideoButton
            {
                RewardButton = AddButton(node, "Video"),
                FreeRewardButton = AddButton(node, "Free"),
                SkipButton = AddButton(node, "Skip"),
                VideoImageComponent = node.AddChild("Icon"),
                AdvertisingLoaderComponent = node.AddChild("Loader"),
                Counter = AddLabel(node, "Counter"),
            }
        );

    /// <summary>Gives an object the buttons "Video" and "Skip".</summary>
    protected static RewardedVideoAdvertisingButton MakeVideo(Scenode node) =>
        node.Add(
            new RewardedVideoAdvertisingButton
            {
                RewardButton = AddButton(node, "Video"),
                SkipButton = AddButton(node, "Skip"),
                VideoImageComponent = node.AddChild("Icon"),
                AdvertisingLoaderComponent = node.AddChild("Loader"),
                Counter = AddLabel(node, "Counter"),
            }
        );

    private sealed class RewardLog : IAnalyticsManager
    {
        /// <summary>
        /// Subscribers are dropped, because this log has no initialization to announce.
        /// </summary>
        public event Action<InitializationStatus>? OnInitialized
        {
            add { }
            remove { }
        }

        public List<string> Rewards { get; } = [];

        /// <summary>
        /// The event name is ignored. A call without parameters, or without either key, throws and
        /// so fails the test; placement "Shop" with reward "25" is noted as "Shop 25".
        /// </summary>
        public void SendEvent(string eventName, IReadOnlyDictionary<string, string>? parameters = null) =>
            Rewards.Add($"{parameters!["placement"]} {parameters["reward"]}");

        public void SendEvent<T>(string eventName, IReadOnlyDictionary<string, string>? parameters = null)
            where T : class, IAnalyticsService => throw new NotSupportedException();

        public void Initialize(IAnalyticsService[] services) => throw new NotSupportedException();

        public T? GetService<T>()
            where T : class, IAnalyticsService => null;
    }
}
