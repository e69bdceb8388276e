// Generated from state/records/keys by the save record generator: edit the key table, not this file.
namespace Quorvel.Game.State;

/// <summary>
/// Keeps one integer for each Seafood task, numbered 0 to 25, with the matching _Claimed value held
/// apart in SeafoodQuestGet. A task added here needs its counterpart there under the same number,
/// and an older save without the new key loads it as 0.
/// </summary>
public sealed class SeafoodTasks
{
    public int TaskSeafood0;
    public int TaskSeafood1;
    public int TaskSeafood2;
    public int TaskSeafood3;
    public int TaskSeafood4;
    public int TaskSeafood5;
    public int TaskSeafood6;
    public int TaskSeafood7;
    public int TaskSeafood8;
    public int TaskSeafood9;
    public int TaskSeafood10;
    public int TaskSeafood11;
    public int TaskSeafood12;
    public int TaskSeafood13;
    public int TaskSeafood14;
    public int TaskSeafood15;
    public int TaskSeafood16;
    public int TaskSeafood17;
    public int TaskSeafood18;
    public int TaskSeafood19;
    public int TaskSeafood20;
    public int TaskSeafood21;
    public int TaskSeafood22;
    public int TaskSeafood23;
    public int TaskSeafood24;
    public int TaskSeafood25;
}
