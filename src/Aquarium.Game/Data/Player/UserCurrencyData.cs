/*
 * Holds the balances in memory and changes them through one adding method for coins and one for
 * tickets: spending checks the balance, then adds the negated amount. Ticket methods find their
 * balance by buff type through TicketsOf. A coin change also raises the coin counter's refresh
 * event, while a ticket change raises none. Nothing here calls a save, so a change stays in memory
 * until the section is saved elsewhere.
 */
using System.Text.Json.Serialization;
using Aquarium.Game.Table;
using Aquarium.Game.UI;

namespace Aquarium.Game.Data;

/// <summary>The player's coins and buff tickets.</summary>
public sealed class UserCurrencyData
{
    [JsonPropertyName("coin"), JsonConverter(typeof(CountConverter))] public int coin;
    [JsonPropertyName("ticket_food"), JsonConverter(typeof(CountConverter))] public int ticketFood;
    [JsonPropertyName("ticket_oxygen"), JsonConverter(typeof(CountConverter))] public int ticketOxygen;
    [JsonPropertyName("ticket_temp"), JsonConverter(typeof(CountConverter))] public int ticketTemp;
    [JsonPropertyName("ticket_pollut"), JsonConverter(typeof(CountConverter))] public int ticketPollut;

    public bool IsEnoughCoin(int amount) => coin >= amount;

    /// <summary>Adds coins; with a duration, the coin counter counts up to them after the delay.</summary>
    public void AddCoin(int amount, float? animateDuration = null, float animateDelay = 0)
    {
        coin = Amounts.Add(coin, amount);
        UI_GoldItem.OnRefreshEventHandler.SafeInvoke(animateDuration, animateDelay);
    }

    /// <summary>Takes the coins when there are enough, and otherwise nothing.</summary>
    public void ConsumeCoin(int amount)
    {
        // A shortfall is silent: with 50 coins, a price of 80 changes nothing and raises no
        // refresh, so a caller that needs the outcome must ask IsEnoughCoin first.
        if (IsEnoughCoin(amount))
        {
            AddCoin(-amount);
        }
    }

    public int GetTicketAmount(eBuffType type) => TicketsOf(type) ?? 0;

    /// <summary>
    /// A type without tickets gives null, and null &gt;= amount is false, so even an amount of 0 is
    /// not enough.
    /// </summary>
    public bool IsEnoughTicket(eBuffType type, int amount) => TicketsOf(type) >= amount;

    public void AddTicket(eBuffType type, int amount)
    {
        // For a type without tickets this starts from 0, and the sum is dropped because no case
        // below matches.
        var tickets = Amounts.Add(GetTicketAmount(type), amount);
        switch (type)
        {
            case eBuffType.Food:
                ticketFood = tickets;
                break;
            case eBuffType.Oxygen:
                ticketOxygen = tickets;
                break;
            case eBuffType.Temperature:
                ticketTemp = tickets;
                break;
            case eBuffType.Pollution:
                ticketPollut = tickets;
                break;
        }
    }

    /// <summary>Takes the tickets when there are enough, and otherwise nothing.</summary>
    public void ConsumeTicket(eBuffType type, int amount)
    {
        if (IsEnoughTicket(type, amount))
        {
            AddTicket(type, -amount);
        }
    }

    private int? TicketsOf(eBuffType type) => type switch
    {
        eBuffType.Food => ticketFood,
        eBuffType.Oxygen => ticketOxygen,
        eBuffType.Temperature => ticketTemp,
        eBuffType.Pollution => ticketPollut,
        _ => null,
    };
}
