namespace Tagrun.Online;

/// <summary>What one view remembers of the last record that it sent and the last that it received.</summary>
sealed class StreamState
{
    /// <summary>An unchanged record is still repeated this often, for late joiners and in case the last was lost.</summary>
    const double RepeatSeconds = 1;

    /// <summary>No record is overtaken by this much. A larger step back is the sender correcting its clock.</summary>
    const double LongestOvertakingSeconds = 1;

    byte[] sent = [];
    double sentAt = double.NegativeInfinity;
    (int Sender, double Time) newest;

    public bool IsWorthSending(ReadOnlySpan<byte> values, double time)
    {
        if (values.SequenceEqual(sent) && Math.Abs(time - sentAt) < RepeatSeconds) return false;

        if (sent.Length != values.Length) sent = new byte[values.Length];
        values.CopyTo(sent);
        sentAt = time;
        return true;
    }

    public bool IsNewest(StreamRecord record)
    {
        var wasOvertaken = record.Sender == newest.Sender && newest.Time - record.Time is >= 0 and < LongestOvertakingSeconds;
        if (!wasOvertaken) newest = (record.Sender, record.Time);
        return !wasOvertaken;
    }
}
