using System.Diagnostics.CodeAnalysis;

namespace Lingoframe;

/// <summary>Shows one entry of a table on its object, and follows the player's language.</summary>
public abstract class ILocalizableEntity : Component
{
    /// <summary>Left empty, it is the first manager of the right kind.</summary>
    public ILocalizationManager? manager { get; set; }

    public string ID { get; set; } = "";

    public abstract bool IsManagerCompatible(ILocalizationManager? candidate);

    public abstract void Apply(string id);

    public void Apply() => Apply(ID);

    [MemberNotNullWhen(true, nameof(manager))]
    public bool FindCompatibleManager()
    {
        if (!manager.IsAlive()) manager = ILocalizationManager.Loaded.FirstOrDefault(IsManagerCompatible);
        return manager is not null;
    }

    protected override void OnEnabled()
    {
        if (!FindCompatibleManager())
        {
            Log.Error($"LocalizableEntity - {Object.Name} : LocalizationManager is not assigned!");
            return;
        }

        if (manager.IsAvailable()) Apply();
        manager.onLanguageUpdated.Subscribe(OnLanguageUpdated);
    }

    protected override void OnDisabled() => manager?.onLanguageUpdated.Unsubscribe(OnLanguageUpdated);

    void OnLanguageUpdated(Language language) => Apply();
}

/// <summary>An entity that shows values of one kind, from one kind of table.</summary>
public abstract class LocalizableEntity<T, TManager> : ILocalizableEntity where T : class where TManager : LocalizationManager<T>
{
    public override bool IsManagerCompatible(ILocalizationManager? candidate) => candidate is TManager;

    public override void Apply(string id)
    {
        if (FindCompatibleManager() && manager.IsAvailable()) ApplyValue(GetItem(id));
        else Log.Error($"LocalizableEntity - {Object.Name} : LocalizationManager is not assigned or not available.");
    }

    public T? GetItem(string id) => manager is TManager table && table.IsAvailable() ? table.GetValue(id) : null;

    protected abstract void ApplyValue(T? value);
}
