// These types share a name with their own namespace or with one of the standard library's, so each has one alias, used everywhere.
global using Combatant = Combat.Combat;
global using EnemyActor = Enemy.Enemy;
global using PlayerActor = Player.Player;
global using Runtime = Services.Runtime;
