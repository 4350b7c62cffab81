namespace Torvanel.Client;

/// <summary>Runs the steps that every screen shares, in their fixed order. A screen overrides only the ones it needs.</summary>
public abstract class ScreenBase : GameScreen
{
    /// <summary>Plays for as long as it is set.</summary>
    protected SoundClip? Music { get; set; }

    /// <summary>The sound channels that the scene gets before <see cref="Init"/>; 0 for a screen that sets them up itself.</summary>
    protected virtual int SoundChannels => 2;

    /// <summary>Whether the page that shows lets the back key run <see cref="Back_Process"/>.</summary>
    protected virtual bool TakesBackKey => true;

    /// <summary>While false, the popups, the message box and the request pump wait, and only the screen's own drawing shows.</summary>
    protected virtual bool DrawsOverlays => true;

    public sealed override void Enter()
    {
        if (SoundChannels > 0) SoundF.Prepare_AudioChannel(SoundChannels);
        Init();
    }

    public sealed override void Step()
    {
        Advance();
        if (Music is not null) SoundF.SoundPlay(SoundF.MusicChannel, Music, SoundF.gBGMusicVolume, loop: true);
        if (Input.BackPressed && !PubF.gSystemProcessing && TakesBackKey)
        {
            SoundF.Play(UiSound.Close);
            Back_Process();
        }

        AfterBackKey();
        ControlF.gMouseMove = true;
    }

    public sealed override void Draw()
    {
        PubF.gTimeElapsed = Clock.FrameSeconds * 1000;
        PubF.CheckSystemProcess();
        Draw_BG();
        Draw_Main();
        if (DrawsOverlays) PubF.Draw_PublicBox(PubF.gDefaultColor);

        if (NetProcessF.gConnectRetry) NetProcessF.ConnectionRetry();
        CheckMsgBoxResult();
        if (PubF.gSystemProcessing) return;

        ControlF.HandleDrag(MouseMove);
        if (CheckNewUserButton())
        {
            ControlF.HandlePress(MouseDown);
            ControlF.HandleRelease(MouseUp);
        }

        // A tap that the gate stops must still end, or the next one would count as a drag from where this one began.
        else ControlF.HandleTaps(() => ControlF.isPress = true);
    }

    /// <summary>Runs once, when the scene's objects exist.</summary>
    protected virtual void Init()
    {
    }

    /// <summary>The screen's own work of each frame: 3D objects, animations, downloads.</summary>
    protected virtual void Advance()
    {
    }

    /// <summary>The screen's work of each frame that comes after the back key has had its turn: downloads, blinking lights.</summary>
    protected virtual void AfterBackKey()
    {
    }

    /// <summary>The background and the top bar.</summary>
    protected virtual void Draw_BG()
    {
    }

    /// <summary>The menus and the page that shows.</summary>
    protected abstract void Draw_Main();

    /// <summary>Runs after the overlays in every pass: the place for hints and tutorial steps that wait for the box to close.</summary>
    protected virtual void CheckMsgBoxResult()
    {
    }

    /// <summary>The tutorial's gate: while it is false, the screen scrolls but takes no taps.</summary>
    protected virtual bool CheckNewUserButton() => true;

    /// <summary>Calls <see cref="ScrollList.Drag"/> on the lists that show.</summary>
    protected virtual void MouseMove()
    {
    }

    /// <summary>Lights the controls that the press lies on, for a screen that keeps their pressed looks in flags of its own.</summary>
    protected virtual void MouseDown()
    {
    }

    /// <summary>Asks the live buttons, in order, whether they were released. That also gives them their pressed look.</summary>
    protected virtual void MouseUp()
    {
    }

    protected virtual void Back_Process() => LoadingBoxF.BackScene(1);
}
