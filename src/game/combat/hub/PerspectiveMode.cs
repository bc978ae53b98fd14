namespace Gunforge;

/// <summary>Which of the two views a player may use.</summary>
public enum PerspectiveMode { FirstPersonOnly = 0, ThirdPersonOnly = 1, Both = 2 }

/// <summary>What the third-person camera does while its player aims.</summary>
public enum ThirdPersonAiming { OverShoulder = 0, GoIntoFirstPerson = 1 }
