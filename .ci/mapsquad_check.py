"""The squad's road in the save: `flying` after the game was closed mid-flight, `home` after the claim."""
import json
import sys
from datetime import datetime

stage, path = sys.argv[1], sys.argv[2]
record = json.load(open(path))["MegaGlobalData"]
squads = record["travellerInstancesPersisetncy"]["travellerInstances"]
away = [c["uid"]["uid"] for c in record["occupiedTravellerInstancesPersistency"]["travellerInstances"]]
locations = record["locationInstancesPersistency"]["mapLocationInstances"]
for stamp in [l["timeOfDisconnection"] for l in locations] + [s["timeOfDisconnection"] for s in squads]:
    # Written in UTC in the round-trip form, whatever the machine's locale.
    assert stamp.endswith("Z") and datetime.fromisoformat(stamp.replace("Z", "+00:00")), stamp
if stage == "flying":
    assert len(squads) == 1, squads
    members = [c["uid"]["uid"] for c in squads[0]["travellerInstances"]]
    assert len(members) == 2 and members == away, (members, away)
    assert squads[0]["isTravelling"] and squads[0]["travellerData"]["remainingTime"] > 0, squads[0]
    assert squads[0]["targetLocation"]["mapLocationModel"] == "map_verdant", squads[0]["targetLocation"]
    print("squad saved in flight:", ", ".join(c["configuredName"] for c in squads[0]["travellerInstances"]))
elif stage == "home":
    assert not squads and not away, (squads, away)
    verdant = next(l for l in locations if l["mapLocationModel"] == "map_verdant")
    assert verdant["isRecharging"] and not verdant["isOnMission"], verdant
    print("squad claimed; its creatures are home and Verdant refills")
else:
    sys.exit(f"unknown stage {stage}")
