/*
 * Keeps the hero's explosive, power and gadgets, and updates them. To change explosive or power,
 * other code need only set currentExplosive or currentPower: UpdateAbilities sees that it differs
 * from the previous one, destroys the old object and takes up the new. InitializeAbilities must
 * come first, since the updates expect both objects to exist.
 */
namespace Thornwake.Game;

public sealed partial class Quorrel
{
    public Explosive explosive = null!;
    public ExplosiveManager.EXPLOSIVES currentExplosive;
    public ExplosiveManager.EXPLOSIVES previousExplosive;
    public Power power = null!;
    public PowerManager.POWERS currentPower;
    public PowerManager.POWERS previousPower;
    public List<Gadget> gadgets = [];

    public void AddGadget(GadgetManager.GADGETS aGadget)
    {
        if (GadgetManager.Find(aGadget.ToString()) is { } owned)
        {
            // A type he owns is reset and switched on again, not added twice, so its Initialize
            // and pick-up sound do not run again.
            owned.ResetGadget();
            owned.SetGadgetActive(true);
            return;
        }
        var gadget = GadgetManager.Create(aGadget);
        gadget.Initialize(characterData, weapons);
        gadgets.Add(gadget);
    }

    void InitializeAbilities()
    {
        // Parse throws if the name in the table is not a member of the enum.
        currentExplosive = Enum.Parse<ExplosiveManager.EXPLOSIVES>(characterData.explosive);
        TakeUpExplosive();
        currentPower = Enum.Parse<PowerManager.POWERS>(characterData.power);
        TakeUpPower();
    }

    void TakeUpExplosive()
    {
        explosive = ExplosiveManager.Create(currentExplosive);
        explosive.Initialize(Owner);
        previousExplosive = currentExplosive;
    }

    void TakeUpPower()
    {
        power = PowerManager.Create(currentPower);
        power.Initialize(Owner);
        previousPower = currentPower;
    }

    void UpdateAbilities()
    {
        // Done before the comparison, so that a selection changed here is swapped in the same
        // update.
        currentExplosive = ExplosiveManager.Within(currentExplosive);
        if (currentExplosive != previousExplosive)
        {
            explosive.Destroy();
            TakeUpExplosive();
        }
        explosive.Update(controller.secondaryFire, hitData);
        if (currentPower != previousPower)
        {
            power.Destroy();
            TakeUpPower();
        }
        power.Update(controller.powerOn);

        // No gadget may add a new one from its Update: changing the list during this loop throws.
        foreach (var gadget in gadgets)
            gadget.Update();
    }
}
