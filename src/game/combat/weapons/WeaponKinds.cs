namespace Thornwake.Game;

// The name of each class is its row in the "Weapons" table.

public sealed class DesertEagle : Weapon;

public sealed class Magnum : Weapon;

public sealed class Remington : Weapon;

public sealed class AK47 : Weapon;

public sealed class Rpg : Weapon;

/// <summary>Takes the row that its owner's record names.</summary>
public sealed class EnemyWeapon : Weapon;
