/*
 * Builds an advert error dialog and an AdvertController beneath a scene's root, and gives the
 * controller the dialog and its message label. The public methods choose the two flags that the
 * private one passes on, and the game version also wraps the controller in a rewarder on a child
 * of its own.
 */
namespace Ridgehaul.Content;

/// <summary>Gives a scene its advert controller, with the panel that reports an advert's failure.</summary>
public static class AdvertSetup
{
    extension(SceneObject root)
    {
        public AdvertController AddMenuAdverts() => root.AddAdverts(isGame: false, isTutorial: false);

        public AdvertController AddTutorialAdverts() => root.AddAdverts(isGame: true, isTutorial: true);

        /// <summary>The controller is the rewarder's <see cref="AdsRewarder.advertController"/>.</summary>
        public AdsRewarder AddGameAdverts() =>
            root.AddChild("Bonuses").Add(new AdsRewarder { advertController = root.AddAdverts(isGame: true, isTutorial: false) });

        private AdvertController AddAdverts(bool isGame, bool isTutorial)
        {
            // Close has to name the dialog whose own buttons call it, so it reads this holder on a
            // click, by which time Set has filled it.
            var errorPanel = new Later<Image>();
            errorPanel.Set(Dialog(
                Header("No advert", Icons.Warning, Close), width: 760,
                Paragraph().As(out var message),
                PrimaryButton("OK", Icons.Check, Close)));
            root.AddChild(Layer("Advert error", SortOrders.Notices, errorPanel.Value));

            return root.AddChild("Adverts").Add(new AdvertController
            {
                isGame = isGame,
                isTutorial = isTutorial,
                PreloadsRewarded = !isTutorial,
                errorPanel = errorPanel.Value,
                errorMsg = message,
            });

            void Close() => errorPanel.Value.SetActive(false);
        }
    }
}
