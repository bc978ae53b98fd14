namespace Tagrun.Rooms.Protocol;

/// <summary>Who is to handle a remote call. Kept calls also reach those who join later.</summary>
public enum CallTarget : byte
{
    All, Others, Master, AllKept, OthersKept,
}
