namespace Torvanel.Rules;

/// <summary>
/// A horse's twelve abilities, in the order of the horse record. The client's fields call them SpeedPer, Power, Green, Dirt, Rain,
/// Starting, Control, TurnRound, Heart, Clockwise, CounterClock and Oblique.
/// </summary>
public enum Ability { Speed, Stamina, Turf, Dirt, Wet, Gate, Temper, Corner, Willpower, Clockwise, CounterClockwise, Uphill }
