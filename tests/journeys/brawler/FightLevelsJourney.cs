namespace Thornwake.Journeys;

/// <summary>
/// A bot clears each fight level from the first to the last, and one beyond, watching that no enemy is ever out of
/// the street and no unit stays caught in a move, and that enemies use the weapons: knifemen strike with the blade in
/// hand, and others throw what lies about. It cannot be hurt: what it tries is the levels, not its own skill. Every
/// other level, from the first, it clears with the one attack button alone.
/// </summary>
sealed class FightLevelsJourney : Journey
{
    const int Beyond = 13;

    /// <summary>Game seconds. The longest move, a knock-down and getting up, takes less than three.</summary>
    const float LongestMove = 8;

    static readonly UNITSTATE[] Lasting = [UNITSTATE.IDLE, UNITSTATE.WALK, UNITSTATE.RUN, UNITSTATE.DEFEND];

    public override Launch[] Launches =>
        [
            .. Enumerable
                .Range(1, Beyond)
                .Select(level =>
                    HeroSave.FreeMode() with
                    {
                        Prepare = () =>
                        {
                            HeroSave.FreeMode().Prepare!();
                            StoredSettings.SetInt(PlayerPrefManager.FIGHTINGLEVEL, level);
                        },
                        Steps = () => Clear(level),
                    }
                ),
        ];

    public override IEnumerable<Step> Play() => Clear(1);

    IEnumerable<Step> Clear(int level)
    {
        yield return ReachCity(pictured: false);
        yield return Step(
            $"walk into marker {level}",
            WalkIntoMarker(),
            until: () => InFight,
            within: 30,
            pictured: false
        );
        Check(game_data.Instance.level_no == level);
        Check(level <= 12 ? Waves.current_LevelNumber == level : Waves.current_LevelNumber is >= 5 and <= 11);
        FighterHealth.invulnerable = true;
        var seen = new FightWatch();
        yield return Step(
            $"clear level {Waves.current_LevelNumber}{(level % 2 == 1 ? " with the one attack button" : "")}",
            (level % 2 == 1 ? Brawl(Key.L) : Brawl(Key.J, Key.J, Key.K))
                .With(WatchForStalls())
                .With(WatchWeaponsAndWalls(seen)),
            until: () => Scripts.interfaceScript.resultsPanel.ActiveInScene,
            within: 400
        );
        // The last level brings the most enemies: the knifemen land blows with the blade in hand, and thugs who pass a
        // knife or a stone take it up and throw it.
        if (level == 12)
            Check(
                seen.KnifeBlows > 0 && seen.EnemyThrows.Count > 0,
                $"{seen.KnifeBlows} blows from a knife in hand, {seen.EnemyThrows.Count} throws"
            );
        Check(StoredSettings.GetInt(PlayerPrefManager.FIGHTINGLEVEL) == level + 1);
    }

    /// <summary>Fails the step at the first enemy outside the street, or unit in a move for longer than any lasts.</summary>
    static Act WatchForStalls()
    {
        Dictionary<FightUnit, (UNITSTATE State, float Since)> moves = [];
        return EachFrame(() =>
        {
            var (left, right) = (FightView.MinLeft!.Position.X, FightView.MaxRight!.Position.X);
            foreach (var foe in Foes)
            {
                var at = foe.Owner.Position;
                Check(
                    at.X >= left - 0.5f
                        && at.X <= right + 0.5f
                        && MathF.Abs(at.Z) <= FightAreas.Depth + 0.3f
                        && at.Y > -1,
                    $"{foe.enemyName} is out of reach at {at}"
                );
                Watch(foe, foe.enemyState);
            }
            if (Fighter is not null)
                Watch(Combat, Combat.State);
        });

        void Watch(FightUnit unit, UNITSTATE state)
        {
            if (!moves.TryGetValue(unit, out var move) || move.State != state)
                moves[unit] = move = (state, Clock.Now);
            Check(
                Lasting.Contains(state) || Clock.Now - move.Since < LongestMove,
                $"{unit.Owner.Name} has been in {state} for {Clock.Now - move.Since:F1} s"
            );
        }
    }
}
