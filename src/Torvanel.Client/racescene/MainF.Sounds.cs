/*
 * Loads the race's clips and, whenever the runners are placed, sets the volume of the looping
 * sounds from the leader's distance. Init_Sound runs after Init_Variable has cleared the crowd
 * volumes and before the channels are prepared. SoundControl then plays either the replay music
 * alone or, in the live race, hooves plus two crowd layers. The volumes live in fields because
 * they build up from call to call.
 */
namespace Torvanel.Client;

// The drumming of the field, a crowd that swells in the straight and dies away after the post, and music for the replay.
public partial class MainF
{
    /// <summary>
    /// The crowd channels are numbers 2 and 3, which exist only when the display level is not 0,
    /// since Init then prepares four channels instead of two.
    /// </summary>
    private const int GateChannel = 0, HoofChannel = 1, CrowdChannel = 2, SecondCrowdChannel = 3;

    public SoundClip? AudHorseRun, AudRacingStart, AudStandOpen, AudRunningBG, AudPeopleBG, AudDing;

    /// <summary>The runner that the sounds follow.</summary>
    public int lLastPeopleSoundHorNo;

    // The two crowd layers, whether the second swells (0) or ebbs (1), the wait before it joins in, and the replay music.
    public float lLastPeopleSoundVolume, lLastPeopleSoundVolume2, lLastPeopleSoundUpDown, lLastPeopleRandomInterval, lRunningSoundVolume;

    public virtual void Init_Sound()
    {
        AudHorseRun = Assets.Sound("Horse1");
        AudRacingStart = Assets.Sound("RacingStart");
        AudStandOpen = Assets.Sound("StandOpen");
        if (PubF.gDisplayLevel == 1) AudPeopleBG = Assets.Sound("PeopleBG");
        AudDing = Assets.Sound("Ding");
        PrepareReplayMusic();
    }

    /// <summary>
    /// An international flag of 1 is tested first and overrides the class, so a class 8 race with
    /// gRacINT at 1 still gets replay01.
    /// </summary>
    public virtual void PrepareReplayMusic() =>
        AudRunningBG = Assets.Sound(RunV.gRacINT == 1 ? "replay01_22050_stereo" : RunV.gRacClass switch
        {
            8 => "replay04_22050_stereo",
            7 => "replay03_22050_stereo",
            _ => "replay02_22050_stereo",
        });

    public virtual void SoundControl()
    {
        var leader = lLastPeopleSoundHorNo = RunV.gRacRunSortHor[1];
        // The race distance times 100 matches the unit of the runners' positions: 1200 becomes
        // 120000. Dividing the elapsed milliseconds by 1000 makes the rates below per second.
        var (distance, post, seconds) = (RunV.gRacRunHor[leader], RunV.gRacDistance * 100, RunV.gTimeElapsed / 1000);

        if (RunV.gRacMode == RaceMode.Replay)
        {
            // Resets to 0.4 until the leader passes the post, then loses 0.4 a second: half a
            // second later it is 0.2.
            lRunningSoundVolume = distance <= post ? 0.4f : lRunningSoundVolume - 0.4f * seconds;
            if (lRunningSoundVolume < 0) return;
            var loud = RunV.gRacClass is 7 or 8 ? 0.4f : 0;
            SoundF.SoundPlay(GateChannel, AudRunningBG, lRunningSoundVolume + loud, loop: true);
            return;
        }

        if (RunV.gRacStatus < RaceStatus.Running) return;

        // The music channel carries the hooves, so the music switch silences them.
        SoundF.SoundPlay(HoofChannel, AudHorseRun, 0.2f, loop: true);
        if (PubF.gDisplayLevel != 1) return;

        // The crowd starts 5000, or 50 m, before gRacRunDistance[4] and holds up to and including
        // the post.
        if (RunV.gRacRunDistance[4] - 5000 <= distance && distance <= post)
        {
            lLastPeopleSoundVolume2 = MathF.Min(lLastPeopleSoundVolume2 + 0.1f * seconds, 0.2f);
            SoundF.SoundPlay(CrowdChannel, AudPeopleBG, lLastPeopleSoundVolume2, loop: true);
            // Holds the second layer back until a full second has gathered, while the first is
            // already rising.
            if (lLastPeopleRandomInterval < 1)
            {
                lLastPeopleRandomInterval += seconds;
                return;
            }

            // A ref to the field, so the changes last until the next call. The volume climbs from
            // 0 to 0.3 in about three seconds, then swings between 0.3 and 0.2, one second each
            // way.
            ref var volume = ref lLastPeopleSoundVolume;
            if (lLastPeopleSoundUpDown == 0)
            {
                volume += 0.1f * seconds;
                if (volume >= 0.3f) (volume, lLastPeopleSoundUpDown) = (0.3f, 1);
            }
            else
            {
                volume -= 0.1f * seconds;
                if (volume <= 0.2f) (volume, lLastPeopleSoundUpDown) = (0.2f, 0);
            }

            SoundF.SoundPlay(SecondCrowdChannel, AudPeopleBG, volume, loop: true);
        }
        else if (distance > post)
        {
            // Both layers now follow the second one's volume, so from 0.3 they fade in about three
            // seconds.
            lLastPeopleSoundVolume -= 0.1f * seconds;
            if (lLastPeopleSoundVolume <= 0) return;
            SoundF.SoundPlay(CrowdChannel, AudPeopleBG, lLastPeopleSoundVolume, loop: true);
            SoundF.SoundPlay(SecondCrowdChannel, AudPeopleBG, lLastPeopleSoundVolume, loop: true);
        }
    }
}
