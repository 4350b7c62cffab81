namespace Torvanel.Client;

/// <summary>Receives the events that an animation calls, and logs them.</summary>
public class AnimationCallScript : Script
{
    public void PrintFloat(float value) => Log.Debug("PrintFloat is called with a value of " + PubF.CStr(value));
}
