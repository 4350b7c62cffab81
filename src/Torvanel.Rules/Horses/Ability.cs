namespace Torvanel.Rules;

/// <summary>
/// A horse's twelve abilities, in the order of the horse record; also the record that holds a value for each, which the stable's
/// and the farm's records hold (<c>[Holds(typeof(Ability))]</c>). The client's fields call them SpeedPer, Power, Green, Dirt,
/// Rain, Starting, Control, TurnRound, Heart, Clockwise, CounterClock and Oblique.
/// </summary>
public enum Ability { Speed, Stamina, Turf, Dirt, Wet, Gate, Temper, Corner, Willpower, Clockwise, CounterClockwise, Uphill }
