namespace Game.Economy;

/// <summary>Anything that holds a reward bundle.</summary>
public interface IRewardBank
{
    RewardData GetRewardData();
}
