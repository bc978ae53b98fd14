using System.Buffers.Binary;

namespace Tagrun.Game;

/// <summary>The player's money, stored as the Base64 text of its four bytes. Every change is saved at once.</summary>
public sealed class Currency : Component
{
    public const int Default = 5000;
    public static readonly string DefaultValue = Encode(Default);

    static Currency() => Runtime.Stopped += () => (onMoneyChanged, currentValue) = (null, null);

    /// <summary>Carries the amount that was added or taken, without a sign for the direction.</summary>
    public static event Action<int>? onMoneyChanged;

    /// <summary>The stored text as last read or written.</summary>
    public static string? currentValue { get; private set; }

    /// <summary>Never reads below 0. Setting it raises no event.</summary>
    public static int Money
    {
        get => Math.Max(0, Decode(currentValue = GameData.GetString(StoredKeys.Money, DefaultValue)));
        set
        {
            GameData.SetString(StoredKeys.Money, currentValue = Encode(value));
            GameData.Save();
        }
    }

    public static void AddMoney(int value)
    {
        Money = int.CreateSaturating((long)Money + value);
        onMoneyChanged?.Invoke(value);
    }

    /// <summary>Whether the player can afford it is for the caller to check.</summary>
    public static void ReduceMoney(int value)
    {
        Money = int.CreateSaturating((long)Money - value);
        onMoneyChanged?.Invoke(value);
    }

    static string Encode(int amount)
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, amount);
        return Convert.ToBase64String(bytes);
    }

    static int Decode(string? text)
    {
        const int RoomOnStack = 32;
        if (text == null) return 0;

        var bytes = text.Length <= RoomOnStack ? stackalloc byte[RoomOnStack] : new byte[text.Length];
        var decodes = Convert.TryFromBase64String(text, bytes, out var length) && length >= sizeof(int);
        return decodes ? BinaryPrimitives.ReadInt32LittleEndian(bytes) : 0;
    }
}
