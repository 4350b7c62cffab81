namespace Torvanel.LocalServer;

// What a feature can listen for with [On]. LoginRecord, Badges, RecoveredBets and NamedSeasons are raised too, to be filled in.

/// <summary>A new world has its computer owners and nothing else. Keep the work small: every test makes a world.</summary>
internal sealed record WorldCreated;

/// <summary>A handler is about to run. Nothing runs in the background, so this is when a feature catches up with the clock.</summary>
internal sealed record RequestArrived(Call Call);

/// <summary>A player's account has been made and has its starting goods.</summary>
internal sealed record AccountCreated(Account Account);

/// <summary>A player is signing in. What is paid now shows in the login record.</summary>
internal sealed record SigningIn(Account Account);

/// <summary>A player's calendar has moved on by a month, and the stable has aged.</summary>
internal sealed record MonthTurned(Account Account);

/// <summary>A horse has been stored with its first owner.</summary>
internal sealed record HorseAdded(Horse Horse);
