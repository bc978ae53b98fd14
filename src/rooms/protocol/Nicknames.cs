namespace Tagrun.Rooms.Protocol;

/// <summary>Makes a typed name fit to show on other people's screens.</summary>
public static class Nicknames
{
    /// <summary>One short line, with look-alikes for the brackets that would open markup inside a longer text.</summary>
    public static string Clean(string name)
    {
        var line = string.Concat(name.Where(letter => !char.IsControl(letter) && !char.IsSurrogate(letter))).Trim();
        return line[..Math.Min(line.Length, Limits.NicknameLength)].TrimEnd().Replace('<', '‹').Replace('>', '›');
    }
}
