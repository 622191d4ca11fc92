// One triangle that covers the target, at the far plane.
#include air.glsl
out vec3 vSight;
flat out vec3 vTowardsSun;
flat out vec3 vClouds;

uniform vec3 uRight; // to the edges of the picture, at one unit ahead
uniform vec3 uUp;
uniform vec3 uForward;
uniform vec3 uClouds; // how far they have drifted, and how much of the sky they cover

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    gl_Position = vec4(corner, 1.0, 1.0);
    vSight = uForward + uRight * corner.x + uUp * corner.y;
    vTowardsSun = uTowardsSun;
    vClouds = uClouds;
    handOnAir();
}
