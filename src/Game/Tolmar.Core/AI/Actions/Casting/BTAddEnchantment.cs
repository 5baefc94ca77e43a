namespace AI.Actions;

/// <summary>Casts an ability whose run puts a status effect on; <see cref="BTRemoveEnchantment"/> takes it off.</summary>
public sealed class BTAddEnchantment : BTExecuteAbilityAction;
