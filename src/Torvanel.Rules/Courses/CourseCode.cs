/*
 * Numbers the courses from 1 to 13 without a gap, because Course.Of uses code - 1 as the index
 * into its list, so codes must follow the table's row order.
 */
namespace Torvanel.Rules;

/// <summary>The racecourse codes of the programme and the wire.</summary>
public static class CourseCode
{
    public const int ShaTinTurf = 1;
    public const int HappyValley = 2;
    public const int ShaTinDirt = 3;
    public const int TokyoTurf = 4;
    public const int TokyoDirt = 5;
    public const int Rosehill = 6;
    public const int ChurchillTurf = 7;
    public const int ChurchillDirt = 8;
    public const int Longchamp = 9;
    public const int MeydanTurf = 10;
    public const int MeydanDirt = 11;
    public const int Flemington = 12;
    public const int Ascot = 13;
}
