namespace Thornwake.Content;

/// <summary>What several menu screens have in common.</summary>
public static class MenuParts
{
    extension(SceneObject self)
    {
        /// <summary>The title, in the picture that the localisation table names for the player's language.</summary>
        public SceneObject AddLogo(float width) =>
            self.AddIcon("Logo", Logo.Title)
                .Sized(width, width * Logo.Height / Logo.Width)
                .With<XLocalize>(localize => localize.Key = "TitleLogo");

        /// <summary>The player's money at the top right. It gives back the label of the amount.</summary>
        public Label AddCash() =>
            self.AddReadout("Cash", Icons.Coin, "0", "CashText", Theme.Action)
                .Pin(Anchor.TopRight, -Theme.Margin, -28)
                .Child("CashText")
                .Require<Label>();

        /// <summary>A hidden screen "<paramref name="topic"/>Panel" over the dimmed scene, with its heading and its back button.</summary>
        public SceneObject AddPage(string topic, string headingKey)
        {
            var page = self.AddArea(topic + "Panel").Hidden();
            page.AddPlate(
                "Dim",
                Theme.Sunken,
                gradient: new(Colour.White.WithAlpha(0.55f), Colour.White.WithAlpha(0.2f))
            );
            page.AddHeading("Heading", headingKey)
                .Translated()
                .Dock(Anchor.Top, 52, new Edges(Theme.Margin, 24, 260, 0))
                .Entering(-40);
            page.AddBackButton(topic + "BackButton");
            return page;
        }

        /// <summary>
        /// "<paramref name="topic"/>PreviousButton" and "...NextButton" at the sides of a paged screen. They keep the
        /// selection, so that a pad can page on.
        /// </summary>
        public (SceneObject Previous, SceneObject Next) AddPagerArrows(string topic, Action previous, Action next) =>
            (
                self.AddIconButton(topic + "PreviousButton", Icons.Left)
                    .Pin(Anchor.Left, Theme.Margin, 0)
                    .OnClick(previous)
                    .KeepingSelection(),
                self.AddIconButton(topic + "NextButton", Icons.Right)
                    .Pin(Anchor.Right, -Theme.Margin, 0)
                    .OnClick(next)
                    .KeepingSelection()
            );

        /// <summary>A hidden dialog with the texts and the two buttons named after <paramref name="topic"/>.</summary>
        public SceneObject AddQuestion(
            string name,
            string topic,
            Action<SceneObject, SceneObject>? wire = null,
            ButtonStyle? yesStyle = null
        ) =>
            self.AddDialog(name, topic + "HeaderText", 640, 290, window =>
                {
                    window.Entering(0, -24).Child("Heading").Translated();
                    window
                        .AddLabel("Question", topic + "QuestionText", TextStyle.Body with { Size = 22 }, Anchor.Left)
                        .Translated()
                        .Stretch(new Edges(36, 84, 60, 106));
                    var answers = window
                        .AddRow("Answers", 20)
                        .Dock(Anchor.Bottom, Theme.ButtonHeight, new Edges(20, 0, 44, 32));
                    var no = answers.AddButton(topic + "NoButton", topic + "NoText").Translated().WithBackKey();
                    var yes = answers
                        .AddButton(topic + "YesButton", topic + "YesText", yesStyle ?? ButtonStyle.Main)
                        .Translated();
                    wire?.Invoke(yes, no);
                })
                .Hidden();
    }
}
