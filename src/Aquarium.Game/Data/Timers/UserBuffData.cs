using System.Text.Json.Serialization;
using Aquarium.Game.Table;

namespace Aquarium.Game.Data;

/// <summary>The running buffs, at most one of each type.</summary>
public sealed class UserBuffData
{
    [JsonPropertyName("buff")] public List<BuffData> buffDataList = [];

    public BuffData? Find(eBuffType type) => buffDataList.FirstWith(type, static buff => buff.type);

    public bool IsExist(eBuffType type) => Find(type) is not null;

    /// <summary>Starts a buff, or lengthens the running one together with its gauge.</summary>
    public void SetBuff(eBuffType type, double duration)
    {
        if (Find(type) is not { } buff)
        {
            buff = new BuffData { type = type };
            buffDataList.Add(buff);
        }

        buff.duration += duration;
        buff.durationMax += duration;
    }

    public void RemoveBuff(eBuffType type)
    {
        if (Find(type) is { } buff)
        {
            buffDataList.Remove(buff);
        }
    }
}
