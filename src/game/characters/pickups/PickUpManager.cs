/*
 * Creates pick-ups, lists them and hands out what they hold. AddPickUp does the creating, and
 * AddPickUps calls it for a whole list or for one drawn entry; a collected PickUp calls
 * PickUpReward and then takes itself off the list. Initialize must run before the first drop,
 * since it finds the holder that pick-ups are parented to.
 */
namespace Thornwake.Game;

/// <summary>Drops pick-ups into the city, and gives their rewards.</summary>
public static class PickUpManager
{
    /// <summary>In a list of pick-ups: one of the others, by lot.</summary>
    public const string OneOfThem = "Random";
    const float SmallHealing = 10f;

    public static int pickUpCounter;
    public static SceneObject pickupHolder = null!;
    public static List<SceneObject> pickUps = [];
    public static int pickupLayer = GameLayers.PickUps;
    public static bool pickUpMagnetActive;

    public static void Initialize()
    {
        pickupHolder = GenericFunctionsScript.FindOrCreate("PickUps");
        pickUpMagnetActive = false;
    }

    /// <summary>
    /// Forgets the listed objects without destroying them.
    /// </summary>
    public static void Reset() => (pickUpCounter, pickUps) = (0, []);

    public static void SetPickupsActive(bool aBool)
    {
        foreach (var pickUp in pickUps)
            pickUp.Get<PickUp>()?.pickUpActive = aBool;
    }

    public static SceneObject? AddPickUp(string aType, Vector3 aPosition, bool aFallingPickup = false)
    {
        // Counts requests, also those that end in null below.
        pickUpCounter++;
        if (aType == "None")
            return null;
        // Each pick-up gets its own PickUpData, because it counts its lifeTime down in it.
        var data = Data.Fill(new PickUpData(), PickUpData.Table, aType);
        if (Loader.LoadGameObject($"PickUps/{data.prefab}_Prefab") is not { } pickUp)
            return null;
        pickUp.Add<PickUp>().Initialize(data, aPosition, aFallingPickup);
        pickUp.Parent = pickupHolder;
        pickUps.Add(pickUp);
        Scripts.map.CreateMapIcon(pickUp, aType);
        return pickUp;
    }

    public static void AddPickUps(Vector3 aPosition, List<string> aPickups, float aRadius = 1f)
    {
        if (aPickups.Contains(OneOfThem))
        {
            // Drawing removes "Random" from the caller's own list, so a second call with the same
            // list drops everything left in it.
            AddPickUp(GetRandomPickupFromList(aPickups), aPosition);
            return;
        }
        foreach (string type in aPickups)
        {
            // A lone pick-up stays exactly on the spot.
            var scatter = aPickups.Count > 1 ? Rng.Shared.InCircle * aRadius : Vector2.Zero;
            AddPickUp(type, aPosition + new Vector3(scatter.X, 0f, scatter.Y));
        }
    }

    /// <summary>Takes "Random" out of the list, and draws one of the rest.</summary>
    public static string GetRandomPickupFromList(List<string> aPickups)
    {
        aPickups.RemoveAll(type => type == OneOfThem);
        return aPickups.Count > 0 ? Rng.Shared.Pick(aPickups) : "None";
    }

    public static string GetRandomPickup() => Rng.Shared.Pick([.. Data.Shared[PickUpData.Table].d.Keys]);

    /// <summary>For when the roof under them has gone.</summary>
    public static void DropWithin(Bounds space)
    {
        foreach (var pickUp in pickUps)
        {
            // A listed object may have been destroyed elsewhere. Fall leaves the list unchanged,
            // as the loop requires.
            if (pickUp.Exists() && space.Contains(pickUp.Position))
                pickUp.Require<PickUp>().Fall();
        }
    }

    /// <summary>Gives the hero what is his. Cash, score and medals are the panel's to give.</summary>
    public static void PickUpReward(SceneObject aGameObject, string aType, PickUpData aPickupData)
    {
        var hero = Scripts.quorrel;
        string shown = aType;
        // Types without a case change nothing on the hero and just go to the panel with their
        // value.
        switch (aType)
        {
            case "HealthBig":
                // Adding maxHealth fills him up, since Heal caps the sum.
                Heal(hero.characterData, hero.characterData.maxHealth);
                break;
            case "HealthSmall":
                Heal(hero.characterData, SmallHealing);
                break;
            case "SkinPelko" or "SkinDerin" or "SkinBexlan" or "SkinTovar":
                hero.ChangeSkin(aType);
                break;
            case "Weapon":
                // The draw starts at 1, so the first weapon in the list is not given. The name
                // must also be one of WEAPONS, or Enum.Parse throws.
                shown = WeaponManager.availableWeapons[Rng.Shared.Range(1, WeaponManager.availableWeapons.Count)];
                hero.AddWeapon(Enum.Parse<WeaponManager.WEAPONS>(shown));
                break;
            case "Explosive":
                hero.explosive.explosiveData.ammo += Data.Shared["Explosives"]["Grenade"]["ammo"].i;
                break;
            case "Gadget":
                // With no gadget left to give, the panel is told "GadgetBonus" instead.
                shown = GiveGadget(hero) ?? "GadgetBonus";
                break;
        }
        Scripts.gamePanel.PickUp(shown, aPickupData.value);
    }

    /// <summary>
    /// At 95 of 100, a healing of 10 gives 100, not 105.
    /// </summary>
    static void Heal(CharacterData patient, float amount) =>
        patient.health = MathF.Min(patient.maxHealth, patient.health + amount);

    /// <summary>The name of the new one, or null when he has them all.</summary>
    static string? GiveGadget(Quorrel hero)
    {
        var lacking = Array.FindAll(Enum.GetValues<GadgetManager.GADGETS>(), kind =>
            !GadgetManager.GadgetOwned($"{kind}")
        );
        if (lacking.Length == 0)
            return null;
        // The empty case has returned above, so there is at least one to pick from.
        var gadget = Rng.Shared.Pick(lacking);
        hero.AddGadget(gadget);
        return gadget.ToString();
    }
}
