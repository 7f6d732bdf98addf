namespace Thornwake.Game;

/// <summary>The controller of a vehicle that nobody drives.</summary>
public sealed class EmptyVehicleController : VehicleInputController;
