namespace Tagrun.Game;

/// <summary>A boost that is applied once, as the round starts.</summary>
public interface IPermanentUpgrade : IUpgrade
{
    void UseUpgrade();
}
