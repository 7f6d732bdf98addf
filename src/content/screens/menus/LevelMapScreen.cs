namespace Thornwake.Content;

/// <summary>
/// The level map: numbered slots that open on the highest unlocked one. A phone's thumb swipes a strip that slides
/// there by itself; keys, pads and the mouse page through four slots at a time.
/// </summary>
static class LevelMapScreen
{
    public const int Slots = 12;
    public const int SlotsOnAPage = 4;
    const float PageSlotSize = 170;
    const float StripSlotSize = 130;
    const float FirstStripSlotCentre = 10 + StripSlotSize / 2;

    public static void Add(InterfaceScript ui)
    {
        var page = ui.levelMapPanel = ui.Owner.AddPage("LevelMap", "LevelMapHeaderText");
        var map = page.Add<MissionLockUnlock>();
        map.CashText = page.AddCash();
        map.LockedPanels = new SceneObject[Slots + 1];
        map.UnlockPanels = new SceneObject[Slots + 1];
        if (Share.OnAndroid)
            AddStrip(page, map);
        else
            AddPages(page, map);
        page.AddLabel("LevelMapHint", "LevelMapAboutText", TextStyle.Caption, Anchor.Centre)
            .Translated()
            .Dock(Anchor.Bottom, 40, new Edges(Theme.Margin, 0, Theme.Margin, 40));
    }

    static void AddPages(SceneObject page, MissionLockUnlock map)
    {
        var pages = page.AddArea("LevelPages").Stretch(new Edges(Theme.Margin, 200, Theme.Margin, 200));
        // Before the pager, so that the slots of the page it opens on are already set.
        var panels = new SceneObject?[Slots / SlotsOnAPage + 1];
        for (int number = 1; number < panels.Length; number++)
        {
            var row = pages.AddRow($"LevelPage{number}", 50).Hidden();
            AddSlots(row, map, (number - 1) * SlotsOnAPage + 1, number * SlotsOnAPage, PageSlotSize);
            panels[number] = row;
        }
        map.UnlockPanels[1].SelectedFirst();
        var pager = pages.Add<level_next_controller>(pager =>
            (pager.panels, pager.how_many_level_in_one_panel) = (panels, SlotsOnAPage)
        );
        page.AddPagerArrows("LevelMap", pager.pre_btn_click, pager.next_btn_click);
    }

    static void AddStrip(SceneObject page, MissionLockUnlock map)
    {
        var view = page.AddScrollView(
                "LevelStrip",
                strip => AddSlots(strip, map, 1, Slots, StripSlotSize),
                horizontal: true,
                gap: 40
            )
            .Stretch(new Edges(Theme.Margin, 220, Theme.Margin, 220));
        map.UnlockPanels[1].SelectedFirst();
        var scroll = view.Add<LevelSelectionScroll>();
        scroll.panel = view.Child("Content").Require<Widget>();
        // Where the first slot starts out: the latest one slides there.
        scroll.Com1 = view.AddChild("Com1").Sized(1, 1).Pin(Anchor.Left, FirstStripSlotCentre);
        view.Require<ScrollView>().DragStarted += scroll.StartDrag;
    }

    /// <summary>Over the city that a level slot started, until the player is ready.</summary>
    public static void AddTapToStart(InterfaceScript ui)
    {
        // The pointer stays free while it is up, for the button.
        var panel = ui.TapToStartPanel = ui.Owner.AddArea("TapToStartPanel").With<MenuGUI>().Hidden();
        var bar = panel.AddBar("TapToStartBar", Theme.Action).Sized(420, 18).Pin(Anchor.Bottom, 0, 90);
        bar.With<Picture>(track => track.Colour = Theme.Raised)
            .With<XTweenWidth>(opening =>
                (opening.from, opening.to, opening.duration, opening.resetAndPlayOnEnable, opening.ignoreTimescale) = (
                    40,
                    420,
                    0.3f,
                    true,
                    true
                )
            );
        // The city settles behind the bar, and the button comes when it is full.
        var button = panel
            .AddButton("TapToStartButton", "TapToStartText", ButtonStyle.Main, Icons.Play)
            .Translated()
            .Pin(Anchor.Bottom, 0, 120)
            .OnClick(ui.TapToStartButtonCliked)
            .OnClick(ui.Owner.Require<IngameGui>().calculate_scores)
            .Hidden();
        // Three winks of the arrow as the button comes, to say it is ready.
        button
            .Child("Icon")
            .Add<XTweenBlink>(wink =>
                (wink.from, wink.to, wink.count, wink.resetAndPlayOnEnable, wink.ignoreTimescale) = (
                    0.25f,
                    0.2f,
                    3,
                    true,
                    true
                )
            );
        panel.Add<loading_tap_to_start>(clock =>
            (clock.buttonToLoad, clock.tap_to_start) = (bar.Child("BarFill").Require<Picture>(), button)
        );
    }

    static void AddSlots(SceneObject row, MissionLockUnlock map, int first, int last, float size)
    {
        for (int i = first; i <= last; i++)
        {
            var place = row.AddBox($"Slot{i}", size, size);
            var locked = map.LockedPanels[i] = place
                .AddIconButton($"LevelLocked{i}Button", Icons.Lock)
                .Stretch()
                .Hidden();
            var open = map.UnlockPanels[i] = AddOpenSlot(place, i).Stretch();
            locked.OnClick(() => map.MissionLOCKED(locked));
            open.OnClick(() => map.MissionSelected(open));
        }
    }

    static SceneObject AddOpenSlot(SceneObject strip, int level)
    {
        var slot = strip
            .AddBlankButton($"Level{level}Button")
            .Hidden()
            .Tweened<XTweenScale>(0.7f, pulse =>
                (pulse.from, pulse.to, pulse.playStyle) = (new(1), new(1.06f), XTweener.Style.PingPong)
            );
        var number = slot.AddLabel("Number", $"{level}", TextStyle.Heading, Anchor.Centre).Stretch();
        var checker = slot.Add<LevelBtnChecker>();
        checker.LevelNoText = number.Require<Label>();
        checker.Played = slot.AddIcon("Played", Icons.Tick, 26, Theme.Action).Pin(Anchor.TopRight, -8, -8).Hidden();
        checker.Latest = slot.AddIcon("Latest", Icons.Star, 30, Theme.Action).Pin(Anchor.TopRight, -8, -8).Hidden();
        return slot;
    }
}
