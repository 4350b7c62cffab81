/*
 * Names the race that the card shows. The regional entry code sets count, group and number to 0
 * and the type to Regional.
 */
namespace Torvanel.Client;

public sealed partial class RaceCardF
{
    public static RaceType gRaceCardRaceType;
    public static long gRaceCardCount;
    public static int gRaceCardGroup;
    public static int gRaceCardRacNo;
    public static long gRaceCardServerNo;
    public static bool gRaceCardDefaultBet;
    public static bool gJockeyGuideOpen;
}
