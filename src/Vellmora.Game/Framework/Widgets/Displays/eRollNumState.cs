/// <summary>How far a <see cref="RollNumCom"/> has come in its run.</summary>
public enum eRollNumState
{
    Wait,
    Start,
    WaitToStop,
    ReadyToStop,
    StartToStop,
    Stop,
}
