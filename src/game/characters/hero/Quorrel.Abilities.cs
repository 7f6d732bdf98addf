namespace Thornwake.Game;

public sealed partial class Quorrel
{
    public Explosive explosive = null!;
    public ExplosiveManager.EXPLOSIVES currentExplosive;
    public Power power = null!;
    public PowerManager.POWERS currentPower;
    public PowerManager.POWERS previousPower;
    public List<Gadget> gadgets = [];

    public void AddGadget(GadgetManager.GADGETS aGadget)
    {
        if (GadgetManager.Find(aGadget.ToString()) is { } owned)
        {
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
        currentExplosive = Enum.Parse<ExplosiveManager.EXPLOSIVES>(characterData.explosive);
        explosive = new ExplosiveGrenade();
        explosive.Initialize(Owner);
        currentPower = Enum.Parse<PowerManager.POWERS>(characterData.power);
        TakeUpPower();
    }

    void TakeUpPower()
    {
        power = PowerManager.Create(currentPower);
        power.Initialize(Owner);
        previousPower = currentPower;
    }

    void UpdateAbilities()
    {
        explosive.Update(controller.secondaryFire, hitData);
        if (currentPower != previousPower)
        {
            power.Destroy();
            TakeUpPower();
        }
        power.Update(controller.powerOn);

        foreach (var gadget in gadgets)
            gadget.Update();
    }
}
