namespace Thornwake.Game;

public sealed partial class Quorrel
{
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
