# A finished challenge is claimed from the settings screen's challenges tab, and the claim holds after a restart.

given_save '{ "playedTutorial": true, "basketBallPegHitCount": 3500 }'
start_game
shows "0 0 400 200" key Escape
shows "0 -100 900 300" click 540 318 # the challenges tab
shows "570 97 200 70" click 570 97 # the claim button of the finished challenge, which stands first
quit_game
expect "the claim is saved" saved_is challengesCompleted '== 1'

start_game
shows "0 100 600 150" click 0 -200 # the welcome back's OK
shows "0 0 400 200" key Escape
shows "0 -100 900 300" click 540 318
click 570 97 # a claimed challenge has gone to the end of the list; the first row now is one in progress
shows "0 -100 900 300" click -493 316 # then the general tab, which shows that the click was played
quit_game
expect "and a second click claims nothing more" saved_is challengesCompleted '== 1'
