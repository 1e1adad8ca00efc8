namespace Mewbury.Content;

/// <summary>A record that is written as an array, its parameters being the columns in order.</summary>
public interface IColumnRow;

/// <summary>A record that is written as an object, <c>RewardKind</c> under the key "reward_kind".</summary>
public interface IKeyRow;
