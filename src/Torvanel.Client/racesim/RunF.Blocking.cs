using System.Runtime.CompilerServices;
using static Torvanel.Client.RunV;

namespace Torvanel.Client;

// A runner that has run up behind another: who goes round whom, and what becomes of a runner that has stopped.
public static partial class RunF
{
    private const int CyclesOfPose = 6, CyclesOfShortPose = 5, CyclesWithoutRail = 5;

    /// <summary>Resolves a runner running into the one ahead, on the last tick of its cycle with that tick's step.</summary>
    /// <param name="lisRound">Whether the runner is in a bend; this step takes no account of it.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void CalFrontMove(int h, float lMove, int lisRound)
    {
        var room = CheckFrontHorse(h, lMove, 0);
        var j = gCFHRetHorseNo;
        if (j == 0) return;

        var d = gRacRunHor[h];
        if (d >= FinalStretch) ClearInFinalStretch(h, j);
        else if (gRacRunDistance[1] <= d && d <= gRacControlLFStart) GoRound(h, j, lMove - room);
        else if (gRacControlLFStart < d && d <= gRacControlLFEnd && CheckHorseTooSlow(j, 0))
        {
            CalLeftMove(j, 100, 0, 0);
            gRacUserActionStopLR[j] = CyclesWithoutRail;
            ReduceTopPower(j, 10);
        }
    }

    private static void ClearInFinalStretch(int h, int j)
    {
        var (u, w) = (gRacRunVer[h], gRacRunVer[j]);
        var left = (int)MathF.Min(gRunHorseActualHeight + (w - u) + 5, 87);
        var right = (int)MathF.Min(gRunHorseActualHeight + (u - w) + 5, 87);
        bool HCanGoLeft() => CheckLeftHorse(h, left) == left && CheckFrontHorse(h, 320, left) == 320;
        bool HCanGoRight() => CheckRightHorse(h, right) == right && CheckFrontHorse(h, 320, -right) == 320;
        bool JCanGoLeft() => CheckLeftHorse(j, right) == right;
        bool JCanGoRight() => CheckRightHorse(j, left) == left;

        int way;
        if (u - right < 1) way = u < w && (JCanGoLeft() || CheckLeftHorse(h, left) != left) ? 2 : 0;
        else if (u < w) way = HCanGoRight() ? 1 : JCanGoLeft() ? 2 : HCanGoLeft() ? 0 : 1;
        else way = HCanGoLeft() ? 0 : JCanGoRight() ? 3 : HCanGoRight() ? 1 : 0;

        if (CheckHorseTooSlow(j, 1))
        {
            CalLeftMove(j, 200, 0, 0);
            ReduceTopPower(j, 50);
            return;
        }

        if (CheckHorseTooSlow(j, 0))
        {
            CalLeftMove(j, 150, 0, 0);
            ReduceTopPower(j, 20);
            return;
        }

        switch (way)
        {
            case 0:
                CalLeftMove(h, left, 0, 0);
                gRacComputerDefaultHitLR[h] = 2;
                break;
            case 1:
                CalRightMove(h, right, 0, 0);
                gRacComputerDefaultHitLR[h] = 1;
                break;
            case 2:
                CalLeftMove(j, right, 0, 0);
                gRacComputerDefaultHitLR[j] = 2;
                break;
            default:
                CalRightMove(j, left, 0, 0);
                gRacComputerDefaultHitLR[j] = 1;
                break;
        }
    }

    // Before the closing part of the last bend a clearly faster runner pulls out round a slower one, and a stopped one is pulled aside.
    private static void GoRound(int h, int j, float blocked)
    {
        if (CheckHorseTooSlow(j, 0))
        {
            if (CheckHorseTooSlow(j, 1))
            {
                // A runner that has all but stopped is taken out of the race line.
                gRacRunVer[j] = 800;
                gRacRunHor[j] -= 1000;
                ReduceSpeed(j, 150, 0);
                ReduceTopPower(j, 200);
                return;
            }

            CalLeftMove(j, 100, 0, 0);
            if (!PoseRunning(h, RiderImage.Left, RiderImage.LeftHard)) Pose(h, RiderImage.LeftHard, CyclesOfShortPose);
            gRacUserActionStopLR[j] = CyclesWithoutRail;
            ReduceTopPower(j, 10);
            return;
        }

        var faster = gRacComputerControl[h] ? 15 : 5;
        if (gRacRunCurSpeed[h] - gRacRunCurSpeed[j] < faster) return;

        var outside = (int)(gRunHorseActualHeight + (gRacRunVer[j] - gRacRunVer[h]) + 1);
        CheckLeftHorse(h, outside);
        if (gCLHNoofLeftHorse == 0)
        {
            PullOut(h, outside, RiderImage.Left);
            return;
        }

        var k1 = gCLHRetHorseNo;
        if (CheckLeftHorse(k1, outside) == outside)
        {
            gRacUserActionStopLR[k1] = CyclesWithoutRail;
            ReduceTopPower(h, 1);
            PullOut(h, outside, RiderImage.LeftHard);
            return;
        }

        var k2 = gCLHRetHorseNo;
        if (CheckLeftHorse(k2, outside) == outside)
        {
            (gRacUserActionStopLR[k1], gRacUserActionStopLR[k2]) = (CyclesWithoutRail, CyclesWithoutRail);
            ReduceTopPower(h, 2);
            PullOut(h, outside, RiderImage.LeftHard);
            return;
        }

        if (blocked >= 3 && !PoseRunning(h, RiderImage.Hold)) Pose(h, RiderImage.Hold, CyclesOfShortPose);
    }

    private static void PullOut(int h, int move, int image)
    {
        if (!PoseRunning(h, RiderImage.Left, RiderImage.LeftHard)) Pose(h, image, CyclesOfPose);
        CalLeftMove(h, move, 0, 0);
        gRacUserActionStopLR[h] = CyclesWithoutRail;
    }

    /// <summary>Whether the scene is made to hold one of these images for the runner.</summary>
    private static bool PoseRunning(int h, int image, int other = -1) =>
        gRacUserLeftImageCount[h] != 0 && (gRacUserImagePrev[h] == image || gRacUserImagePrev[h] == other);

    private static void Pose(int h, int image, int cycles) =>
        (gRacUserLeftImageCount[h], gRacUserImageNext[h], gRacUserImagePrev[h]) = (cycles, image, image);
}
