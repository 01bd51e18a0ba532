"""Gives a save a pending enemy team, as a battle offered and not yet fought leaves it, or checks that it is gone.

battle_pending.py set SAVE TEAM   puts the content team TEAM (content/battle/teams.json) in the save as pending.
battle_pending.py cleared SAVE    fails unless the save holds no pending team.
"""
import json
import sys

verb, save = sys.argv[1], sys.argv[2]
data = json.load(open(save))
record = data["MegaGlobalData"]["battlePersistency"]
if verb == "set":
    teams = {a["id"]: a for a in json.load(open("content/battle/teams.json"))["assets"]}
    # A saved creature has every field: the player's first creature gives the ones the content leaves out.
    base = data["MegaGlobalData"]["characterInstancesPersistency"]["characterInstances"][0]
    enemies = []
    for i, creature in enumerate(teams[sys.argv[3]]["instances"]):
        enemy = json.loads(json.dumps(base))
        enemy.update(creature)
        enemy["uid"] = {"uid": f"pending-enemy-{i}"}
        enemies.append(enemy)
    record["battleEnemies"] = enemies
    record["isPendingEnemyTeamToDefeat"] = True
    json.dump(data, open(save, "w"))
elif verb == "cleared":
    if record.get("isPendingEnemyTeamToDefeat"):
        raise SystemExit(f"{save}: the enemy team is still pending")
else:
    raise SystemExit(f"unknown verb {verb}")
